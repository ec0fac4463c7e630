/*
 * Builds the settings dialog: switches for sound and music above the buttons for logging out and
 * quitting. Switch derives its element and picture names from one word, so "sound" gives soundBar,
 * soundFill, soundButton and the picture icon-sound, and renaming it changes them all.
 */
namespace DuckRoad.Core.Authoring;

internal static class SetingLayout
{
    public static SceneObject Build() =>
        Modal(new Seting()).With(
            ClosableDialog("设置", (904, 900)).With(
                Switch("sound", 236, "音效"),
                Switch("music", 62, "音乐"),
                Button("loginOut", "退出登录", Theme.Blue, (0, -130), (568, 140), "icon-logout"),
                Button("quit", "退出游戏", Theme.Red, (0, -300), (568, 140), "icon-quit")));

    /// <summary>Authored in its on state; the knob's off place is x = −50.</summary>
    private static SceneObject Switch(string name, float y, string caption) =>
        Strip(name, y, 150).With(
            Picture(name + ".icon", "icon-" + name, (-300, 0)),
            LeftLabel(name + ".caption", caption, Theme.Ink, 60, 300, (-220, 0)),
            Picture(name + "Bar", "toggle-track", (255, 0)).Pressable().With(
                Picture(name + "Fill", "toggle-fill"),
                Picture(name + "Button", "toggle-knob", (50, 0))));
}
