/*
 * Wraps a getter and a setter in a Glide, which carries the value between two ends, while the
 * shakes and the typing bring motions of their own. The public methods that leave an end open pass
 * null for it through Pair or Single, and Glide then reads the property instead. Constructing the
 * Tween registers it with the current stage's Tweener, so a call needs no further step to play.
 * Its target is the object that owns the property, and the tween is dropped once that object is
 * destroyed.
 */
namespace DuckRoad.Engine;

/// <summary>
/// Makes tweens. "To" starts from the value at its first update, unless it is given a start; "From" ends at the value
/// now. A given start is applied at once.
/// </summary>
public static class Animate
{
    /// <summary>In world units.</summary>
    public static Tween MoveTo(this SceneObject o, Vector2 to, float seconds, Vector2? from = null) =>
        Pair(o, seconds, () => o.WorldPosition, value => o.WorldPosition = value, from, to);

    /// <summary>In the parent's units, like every "Slide".</summary>
    public static Tween SlideTo(this SceneObject o, Vector2 to, float seconds) =>
        Pair(o, seconds, () => o.Position, value => o.Position = value, null, to);

    public static Tween SlideXTo(this SceneObject o, float to, float seconds) => SlideX(o, seconds, null, to);

    public static Tween SlideYTo(this SceneObject o, float to, float seconds) => SlideY(o, seconds, null, to);

    /// <summary>Slides to its place from <paramref name="offset"/> units to the right.</summary>
    public static Tween SlideInX(this SceneObject o, float offset, float seconds) => SlideX(o, seconds, o.Position.X + offset, null);

    /// <summary>Slides to its place from <paramref name="offset"/> units above.</summary>
    public static Tween SlideInY(this SceneObject o, float offset, float seconds) => SlideY(o, seconds, o.Position.Y + offset, null);

    /// <summary>
    /// Both axes get the same number, so an uneven scale becomes even by the end.
    /// </summary>
    public static Tween ScaleTo(this SceneObject o, float to, float seconds, float? from = null) =>
        Scale(o, seconds, from is { } start ? new Vector2(start) : null, new Vector2(to));

    public static Tween ScaleFrom(this SceneObject o, float from, float seconds) => Scale(o, seconds, new Vector2(from), null);

    public static Tween ScaleXTo(this SceneObject o, float to, float seconds) =>
        Single(o, seconds, () => o.Scale.X, x => o.Scale = o.Scale with { X = x }, null, to);

    public static Tween ScaleYTo(this SceneObject o, float to, float seconds, float? from = null) =>
        Single(o, seconds, () => o.Scale.Y, y => o.Scale = o.Scale with { Y = y }, from, to);

    /// <summary>
    /// Each component is interpolated by itself, with no shortest way round: 0 to 360 passes
    /// through 180 instead of standing still.
    /// </summary>
    public static Tween Rotate(this SceneObject o, Vector3 from, Vector3 to, float seconds) =>
        new(o, seconds, new Glide(() => o.Rotation, value => o.Rotation = value, from, to));

    /// <summary>
    /// Writes ScaleShake and leaves Scale alone, so it can run beside ScaleTo. The duration goes to
    /// Shake as well, which sizes its swings by it: 0.5 seconds gives 5 stretches between rest and
    /// rest.
    /// </summary>
    public static Tween ShakeScale(this SceneObject o, float strength, float seconds) =>
        new(o, seconds, new Shake(offset => o.ScaleShake = offset, new Vector3(strength), seconds));

    /// <summary>The strength is in degrees about each axis.</summary>
    public static Tween ShakeRotation(this SceneObject o, Vector3 strength, float seconds) =>
        new(o, seconds, new Shake(offset => o.RotationShake = offset, strength, seconds));

    /// <summary>
    /// Alpha drops to 0 at once, but only after Glide has read the end, so call it while the
    /// graphic has its full alpha; called at 0, it stays at 0.
    /// </summary>
    public static Tween FadeIn(this Graphic graphic, float seconds) => Fade(graphic, seconds, 0, null);

    public static Tween FadeOut(this Graphic graphic, float seconds) => Fade(graphic, seconds, null, 0);

    /// <summary>
    /// Fill clamps to 0 to 1, so an overshooting ease is cut off at a full or empty bar.
    /// </summary>
    public static Tween FillTo(this UiImage image, float to, float seconds) =>
        Single(image.Object, seconds, () => image.Fill, fill => image.Fill = fill, null, to);

    /// <summary>Types a text, starting from empty.</summary>
    public static Tween Type(this UiText label, string text, float seconds) => new(label.Object, seconds, new Typing(label, text));

    private static Tween Fade(Graphic graphic, float seconds, float? from, float? to) =>
        Single(graphic.Object, seconds, () => graphic.Alpha, alpha => graphic.Alpha = alpha, from, to);

    private static Tween Scale(SceneObject o, float seconds, Vector2? from, Vector2? to) =>
        Pair(o, seconds, () => o.Scale, value => o.Scale = value, from, to);

    /// <summary>
    /// The setter reads the position afresh and replaces X only, so a SlideY can run at the same
    /// time. With X at 40, SlideInX by 300 jumps to 340 and glides back to 40.
    /// </summary>
    private static Tween SlideX(SceneObject o, float seconds, float? from, float? to) =>
        Single(o, seconds, () => o.Position.X, x => o.Position = o.Position with { X = x }, from, to);

    private static Tween SlideY(SceneObject o, float seconds, float? from, float? to) =>
        Single(o, seconds, () => o.Position.Y, y => o.Position = o.Position with { Y = y }, from, to);

    private static Tween Pair(SceneObject o, float seconds, Func<Vector2> read, Action<Vector2> write, Vector2? from, Vector2? to) =>
        new(o, seconds, new Glide(() => read().AsVector3(), value => write(value.AsVector2()), from?.AsVector3(), to?.AsVector3()));

    /// <summary>
    /// The number travels in X. A null end stays null through the multiplication, so Glide still
    /// sees it as missing and not as 0.
    /// </summary>
    private static Tween Single(SceneObject o, float seconds, Func<float> read, Action<float> write, float? from, float? to) =>
        new(o, seconds, new Glide(() => read() * Vector3.UnitX, value => write(value.X), from * Vector3.UnitX, to * Vector3.UnitX));
}
