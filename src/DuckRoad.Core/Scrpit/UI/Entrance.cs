namespace DuckRoad.Core;

/// <summary>The ways in which the panels' elements come on: each takes half a second, and waits to be played.</summary>
internal static class Entrance
{
    public const float Seconds = 0.5f;

    public static Tween Pop(SceneObject element) => Springy(element.ScaleFrom(0, Seconds));

    public static Tween Fade(UiImage image) => image.FadeIn(Seconds).Reusable();

    public static Tween FromRight(SceneObject element, float distance) => Springy(element.SlideInX(distance, Seconds));

    public static Tween FromAbove(SceneObject element, float distance) => Springy(element.SlideInY(distance, Seconds));

    public static Tween FromBelow(SceneObject element, float distance) => FromAbove(element, -distance);

    private static Tween Springy(Tween tween) => tween.With(Ease.OutBack).Reusable();
}
