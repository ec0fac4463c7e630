/*
 * Builds the panel that ends a battle: both kings with a text plate each, a title, and buttons to
 * continue with or without an advert. The texts are placeholders or empty, and the elements' names
 * are what other code finds them by, as the playthrough benchmark does with "continue".
 */
namespace DuckRoad.Core.Authoring;

internal static class FinishLayout
{
    public static SceneObject Build() =>
        Modal(new Finish()).With(
            Box("text", OnScreen(540, 960)).With(
                Picture("rays", "rays", (0, 360)).With(new OnlyForAWin()),
                DialogBox("result", "", (900, 700)).With(
                    Side("player", -215, "king-player", Theme.PlayerInk),
                    Side("enemy", 215, "king-enemy", Theme.EnemyInk),
                    Picture("versus", "versus", (0, 20), zoom: 0.8f).With(Label("versus.label", "VS", Theme.White, 68, 130)))),
            Label("font", "胜利!", Theme.Gold, 104, 450, OnScreen(540, 617)),
            FullScreen("down").With(
                Button("ad", "看广告继续", Theme.Blue, OnScreen(310, 1500), (420, 148), "icon-advert"),
                VideosLeft("adTimes", Theme.White, OnScreen(310, 1618)),
                Button("continue", "继续", Theme.Green, OnScreen(770, 1500), (420, 148), "icon-play"),
                StaminaCost(OnScreen(770, 1618))));

    /// <summary>
    /// The side's name prefixes its parts, so "player" yields "playerText" and both sides can share
    /// one panel without a name clash.
    /// </summary>
    private static SceneObject Side(string side, float x, string king, Font font) =>
        Box(side, (x, 0)).With(
            Picture(side + ".king", king, (0, 40)),
            Picture(side + ".plate", Theme.Plate, (0, -210), (360, 104), Theme.Sand),
            Label(side + "Text", "", font, 50, 330, (0, -210)));

    /// <summary>
    /// Shows the rays behind the result only after a win. Won is read just when the object is
    /// enabled, so it must be settled before the panel is shown.
    /// </summary>
    private sealed class OnlyForAWin : Component
    {
        protected override void OnEnabled() => Object.Get<UiImage>().Alpha = Finish.instance.Won ? 1 : 0;
    }
}
