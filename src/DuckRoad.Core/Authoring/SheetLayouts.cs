/*
 * Builds one layer of sheets and the four offline services that use them. Add wraps each dialog
 * box in a veil with a Sheet, hangs it in the layer and returns the Sheet, which goes straight to
 * its service's constructor. The other methods lay out the boxes, and PopsUp animates a box
 * whenever it is enabled.
 */
using DuckRoad.Core.Services;

namespace DuckRoad.Core.Authoring;

/// <summary>The offline stand-ins for the outside services, with their sheets.</summary>
internal static class SheetLayouts
{
    private static readonly Pair ChoiceSize = (600, 128);

    public static (SceneObject Layer, OutsideServices StandIns) Build(SoundSource music)
    {
        // The layer and SheetLayer share this one image, so what the component does to it shows on
        // screen.
        var shield = new UiImage { Color = Color.Clear };
        var layer = FullScreen("Sheets").With(shield, new SheetLayer(shield));
        Sheet Add(string name, SceneObject box)
        {
            // The veil is switched off before it joins the layer, so no sheet shows at the start.
            var sheet = new Sheet();
            var veil = Veil(name).With(sheet).With(box.With(new PopsUp()));
            veil.SetActive(false);
            layer.With(veil);
            return sheet;
        }

        // Arguments are evaluated left to right, so the sheets join the layer in the order written
        // here.
        return (layer, new OutsideServices(
            new OfflineAdverts(Add("AdvertSheet", AdvertClipLayout.Build()), music),
            new OfflineChannel(Add("ChannelSheet", ChannelSignIn())),
            new OfflinePlatform(Add("PlatformSheet", PlatformSignIn())),
            new OfflinePlayTime(
                Add("OutsideHoursSheet", Notice("现在不能游戏", "未成年人只能在每天\n20:00 至 21:00 游戏")),
                Add("TimeUpSheet", Notice("游戏时间已到", "今天的游戏时间结束了\n请休息一下,明天再来")))));
    }

    private static SceneObject ChannelSignIn() =>
        DialogBox("box", "账号登录", (860, 860)).With(
            SignInHeading(),
            Choice("guest", "游客登录", Theme.Green, 1100, "icon-account"),
            Choice(Sheet.Cancel, "取消", Theme.Blue, 1250, "icon-close"));

    /// <summary>
    /// The content box's +75 cancels the dialog's −75, so the screen positions given to Choice
    /// still hold.
    /// </summary>
    private static SceneObject PlatformSignIn() =>
        DialogBox("box", "其他方式登录", (860, 1010), at: (0, -75)).With(
            Box("content", (0, 75)).With(
                SignInHeading(),
                Choice(OfflinePlatform.Adult, "成年演示账号", Theme.Green, 1100, "icon-account"),
                Choice(OfflinePlatform.Minor, "未成年演示账号", Theme.Yellow, 1250, "icon-clock"),
                Choice(Sheet.Cancel, "取消", Theme.Blue, 1400, "icon-close")));

    private static SceneObject SignInHeading() => Box("heading").With(
        IconTile("tile", "duck-player-front", (0, 232)),
        Label("title", "离线演示登录", Theme.Ink, 56, 700, (0, 104)),
        Label("note", "不连接任何真实账号服务,不收集个人信息", Theme.SoftInk, 38, 720, (0, 20)));

    /// <summary>
    /// Here y runs down the screen: choices at 1100 and 1250, each 128 high, leave a gap of 22.
    /// </summary>
    private static SceneObject Choice(string name, string caption, Sprite colour, float y, string icon) =>
        Button(name, caption, colour, OnScreen(540, y), ChoiceSize, icon);

    private static SceneObject Notice(string title, string text) =>
        DialogBox("box", title, (860, 760)).With(
            Picture("clock", "icon-clock", (0, 200), zoom: 1.2f),
            Label("text", text, Theme.Ink, 54, 720, (0, 46)),
            Label("note", "离线演示,不连接任何真实防沉迷服务", Theme.SoftInk, 36, 720, (0, -92)),
            Button(Sheet.Cancel, "知道了", Theme.Green, (0, -232), (440, 128), "icon-check"));

    private sealed class PopsUp : Component
    {
        private Tween? pop;

        /// <summary>
        /// The tween is made on the first enabling and restarted on later ones. Real time lets it
        /// play while the game clock is frozen.
        /// </summary>
        protected override void OnEnabled() => (pop ??= Object.ScaleFrom(0.85f, 0.25f).With(Ease.OutBack).Reusable().OnRealTime()).Restart();
    }
}
