/*
 * Builds the start screen: a dialog with two worked examples, and a pulsing bar that shows the
 * stamina cost. Example sets a duck before and after a nest, and Walker draws each duck with its
 * number. The numbers are passed in, not computed, so they must be kept in step with the printed 2
 * by hand: 3 × 2 = 6 and 6 ÷ 2 = 3.
 */
namespace DuckRoad.Core.Authoring;

/// <summary>The start screen lies over the empty meadow, so that the kings and the stamina show.</summary>
internal static class MainLayout
{
    /// <summary>
    /// The button sits on the full-screen root, so the green bar needs none of its own.
    /// </summary>
    public static SceneObject Build() =>
        FullScreen("Main").With(Clear(), new UiButton(), new Main()).With(
            DialogBox("rules", "准备出发", (880, 690), OnScreen(540, 955)).With(
                Example("boost", 88, "duck-player-side", Theme.PlayerNumber, 3, "nest-mul", Theme.Multiply, 6, "壮大我方"),
                Example("weaken", -166, "duck-enemy-side", Theme.EnemyNumber, 6, "nest-dis", Theme.Divide, 3, "削弱敌方")),
            Picture("start", Theme.Green, OnScreen(540, 1765), (720, 160)).Pulsing(1.05f).With(
                Label("start.label", "点击屏幕开始", Theme.White, 68, 460, (-76, Lip)),
                StaminaCost((250, Lip))));

    /// <summary>A duck before and after a nest of value 2.</summary>
    private static SceneObject Example(string name, float y, string duck, Font number, int before, string nest, Font sign, int after, string caption) =>
        Strip(name, y, 236).With(
            Label(name + ".caption", caption, Theme.Ink, 44, 400, (0, 84)),
            Walker(name + ".before", duck, number, before, x: -280, zoom: before > after ? 1.1f : 0.9f),
            Picture(name + ".into", "icon-play", (-150, -30), zoom: 0.55f),
            Picture(name + ".nest", nest, (0, -18)).With(Label(name + ".value", ":2", sign, 66, 160, (0, -48))),
            Picture(name + ".onto", "icon-play", (150, -30), zoom: 0.55f),
            Walker(name + ".after", duck, number, after, x: 280, zoom: before > after ? 0.9f : 1.1f));

    private static SceneObject Walker(string name, string art, Font font, int number, float x, float zoom)
    {
        // The number is this picture's sibling, not its child, so the negative x scale mirrors the
        // duck and leaves the digits readable.
        var duck = Picture(name + ".duck", art, (0, -30), zoom);
        duck.Scale = new Vector2(-1, 1);
        return Box(name, (x, 0)).With(duck, Label(name + ".number", Invariant($"{number}"), font, 58, 100, (8, 66)));
    }
}
