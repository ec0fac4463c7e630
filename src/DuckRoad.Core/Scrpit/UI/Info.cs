/*
 * Shows a message by opening, setting the text and restarting three tweens of equal length, one of
 * which closes the panel when it ends.
 */
namespace DuckRoad.Core;

/// <summary>The toast: one line that rises and fades. A new message replaces the one showing.</summary>
public sealed class Info : BasePanel<Info>
{
    private const float Seconds = 1.5f;

    private Tween tween = null!, tween1 = null!, tween2 = null!;

    public void SetInfo(string value)
    {
        OnOpen();
        AudioManager.Play("miss");
        texts["infoText"].Text = value;
        // Restarting gives a message that interrupts another its own full 1.5 seconds.
        tween.Restart();
        tween1.Restart().OnComplete(OnClose);
        tween2.Restart();
    }

    protected override void OnFirstFrame()
    {
        // Real time, since Task shows messages while it has the game frozen.
        static Tween Leaving(Tween leaving) => leaving.With(Ease.InBack).Reusable().OnRealTime();
        tween = Leaving(Object.SlideYTo(200, Seconds));
        tween1 = Leaving(Background.FadeOut(Seconds));
        tween2 = Leaving(texts["infoText"].FadeOut(Seconds));
        base.OnFirstFrame();
    }
}
