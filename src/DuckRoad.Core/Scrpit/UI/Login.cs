/*
 * Builds its entrance tweens and two idle loops on the first frame, then opens. The button only
 * passes the sign-in on to LoginVarnok, so closing has to come from outside, through OnClose.
 */
namespace DuckRoad.Core;

/// <summary>The title screen. It opens itself, and a successful sign-in closes it.</summary>
public sealed class Login : BasePanel<Login>
{
    private Tween fade = null!, fontLoop = null!, downLoop = null!, down = null!, top = null!, login = null!;

    public override void OnOpen()
    {
        AudioManager.Play("boss_artur_throw");
        fontLoop.Restart();
        downLoop.Restart();
        PlayOpening(top, fade, down, login);
        base.OnOpen();
    }

    public override void OnClose()
    {
        AudioManager.Play("boss_artur_throw");
        PlayClosing(top, [fade, down, login]);
    }

    protected override void OnFirstFrame()
    {
        buttons["login"].AddListener(OnLogin);
        // Runs beside top on the same element: this one scales it, top moves it.
        fontLoop = rects["font"].ScaleTo(1.1f, 2).With(Ease.InOutQuad).Yoyo().Reusable();
        downLoop = rects["down"].ScaleYTo(0.95f, 2).With(Ease.InOutQuad).Yoyo().Reusable();
        fade = Entrance.Fade(Background);
        down = Entrance.Fade(images["down"]);
        login = Entrance.FromBelow(rects["login"], 400);
        top = Entrance.FromAbove(rects["font"], 400);
        base.OnFirstFrame();
        // Comes last because OnOpen plays the tweens assigned above, which are null until then.
        OnOpen();
    }

    private static void OnLogin() => LoginVarnok.instance.DoLogin();
}
