/*
 * Builds the login screen as one tree: the sky image fills it and carries the Login component,
 * with the ground, the title and two buttons as its children.
 */
namespace DuckRoad.Core.Authoring;

internal static class LoginLayout
{
    public static SceneObject Build()
    {
        var otherLogin = Button("otherLogin", "其他方式登录", Theme.Blue, OnScreen(540, 1720), (448, 116));
        // WiskMgr.instance is read at the press, so it need not exist while the layout is built.
        otherLogin.Get<UiButton>().AddListener(() => _ = WiskMgr.instance.CheckLogin());

        var sky = new UiImage { Sprite = Theme.Art("title-sky"), RaycastTarget = true, FadesChildren = true };
        return FullScreen("Login").With(sky, new Login()).With(
            // It hangs over the bottom edge by what its breathing takes away.
            Picture("down", "title-ground", OnScreen(540, 1352)),
            Box("font", OnScreen(540, 440)).With(
                Label("font.name", "鸭鸭大道", Theme.Gold, 206, 920, (0, 40)),
                Label("font.english", "DUCK ROAD", Theme.White, 78, 600, (0, -140))),
            Button("login", "登录", Theme.Yellow, OnScreen(540, 1520), (568, 176), "icon-play"),
            otherLogin);
    }
}
