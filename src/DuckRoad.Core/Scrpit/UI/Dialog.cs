namespace DuckRoad.Core;

/// <summary>A panel whose veil fades in while its box, "panel", pops up. It moves in real time.</summary>
public abstract class Dialog<T> : BasePanel<T>
    where T : Dialog<T>
{
    private Tween fade = null!, scale = null!;

    public override void OnOpen()
    {
        AudioManager.Play("button_1");
        base.OnOpen();
        PlayOpening(scale, fade);
    }

    public override void OnClose()
    {
        AudioManager.Play("button_1");
        PlayClosing(scale, [fade], OnHidden);
    }

    protected override void OnFirstFrame()
    {
        fade = Entrance.Fade(Background).OnRealTime();
        scale = Entrance.Pop(rects["panel"]).OnRealTime();
        base.OnFirstFrame();
    }

    /// <summary>The closing animation has ended.</summary>
    protected virtual void OnHidden()
    {
    }
}
