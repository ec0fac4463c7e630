namespace DuckRoad.Core;

/// <summary>The confirmation dialog. A caller writes "text", sets <see cref="OnEvent"/> and opens it.</summary>
public sealed class Tip : Dialog<Tip>
{
    /// <summary>What "confirm" runs. The dialog stays open after it.</summary>
    public Action? OnEvent;

    public override void OnClose()
    {
        base.OnClose();
        OnEvent = null;
    }

    protected override void OnFirstFrame()
    {
        buttons["cancel"].AddListener(OnClose);
        buttons["confirm"].AddListener(Events);
        base.OnFirstFrame();
    }

    private void Events() => OnEvent?.Invoke();
}
