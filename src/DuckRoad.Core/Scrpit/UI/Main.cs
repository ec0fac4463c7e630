namespace DuckRoad.Core;

/// <summary>The start screen: one full-screen button that pays for the first battle.</summary>
public sealed class Main : BasePanel<Main>
{
    public override void OnOpen()
    {
        OnInteractable(true);
        base.OnOpen();
    }

    public override void OnClose()
    {
        OnInteractable(false);
        base.OnClose();
    }

    protected override void OnFirstFrame()
    {
        buttons[Object.Name].AddListener(Button);
        base.OnFirstFrame();
    }

    private void Button()
    {
        if (Flow.TrySpendVigor())
        {
            OnClose();
            Chest.instance.OnOpen();
        }
    }
}
