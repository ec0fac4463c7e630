/*
 * Defines the templates for objects that are made during play: numbers, nests, eggs, ducks and the
 * puff of a death. Each template wraps a function that builds its object from Layout's and
 * FieldLayout's helpers. The puff's parts start their own tweens through Animated, so whoever
 * creates one has nothing further to start.
 */
using static DuckRoad.Core.Authoring.FieldLayout;

namespace DuckRoad.Core.Authoring;

/// <summary>What comes and goes on the field.</summary>
internal static class FieldTemplates
{
    private const int Feathers = 4;

    /// <summary>Narrower than the gap between two ducks, so that long numbers shrink instead of running together.</summary>
    public static Template NumberText { get; } = new(() => Label("numberText", "", Theme.PlayerNumber, 54, 136));

    /// <summary>Only the straw on the ground: the nest that the player sees is its slot's icon.</summary>
    public static Template Nest { get; } = new(() =>
        Scenery("nest-glow", FieldLayer.Nests, pivot: (110, 40)).With(new Nest(), new TriggerArea(StartValues.NestRadius)));

    public static Template Egg { get; } = new(() => Picture("flyingEgg", "egg"));

    /// <summary>
    /// One cloud and four feathers. The cloud has faded after 0.55 s and the feathers after 0.9 s,
    /// so the whole effect needs at least 0.9 s.
    /// </summary>
    public static Template Puff { get; } = new(() =>
        new SceneObject("death").With([Cloud(), .. Enumerable.Range(0, Feathers).Select(Feather)]));

    /// <summary>
    /// The Duck component and its trigger sit on the outer object and the sprite on a child, which
    /// the component holds as well, so the picture can be altered apart from the duck's place on
    /// the field.
    /// </summary>
    public static Template Duck(bool enemy) => new(() =>
    {
        var side = enemy ? "duck-enemy" : "duck-player";
        var body = Scenery(side + "-front", FieldLayer.Ducks, pivot: (64, 98));
        var duck = new Duck
        {
            enemy = enemy,
            child = body,
            spriteRenderer = body.Get<SpriteView>(),
            sprites = [Theme.Art(side + "-front"), Theme.Art(side + "-side")],
        };
        // Core.Duck has to be qualified, because a plain Duck in an expression here means this
        // method. A player's duck gets no tag.
        return new SceneObject(side) { Tag = enemy ? Core.Duck.EnemyTag : null }
            .With(duck, new TriggerArea(StartValues.DuckRadius))
            .With(body);
    });

    private static SceneObject Cloud() => Scenery("puff", FieldLayer.Effects).Animated(cloud =>
    {
        cloud.ScaleTo(1, 0.3f, from: 0.3f).With(Ease.OutBack);
        cloud.Get<SpriteView>().FadeOut(0.55f).With(Ease.InBack);
    });

    private static SceneObject Feather(int index) => Scenery("feather", FieldLayer.Effects).Animated(feather =>
    {
        // Feathers are spread evenly from a 25 degree offset: 25, 115, 205 and 295. The angle sets
        // both the flight's direction and the feather's first rotation.
        var degrees = 25 + (index * 360f / Feathers);
        // SinCosPi counts in half turns, hence the division by 180, and returns the sine first.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        feather.SlideTo(new Vector2(cos, sin) * 0.8f, 0.9f);
        feather.Rotate(from: new(0, 0, degrees), to: new(0, 0, degrees + 140), 0.9f);
        feather.Get<SpriteView>().FadeOut(0.9f).With(Ease.InBack);
    });
}
