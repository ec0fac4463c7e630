namespace DuckRoad.Core.Services;

/// <summary>The layer above every panel on which the stand-ins show their sheets. While one is busy, it takes all input.</summary>
/// <param name="shield">A clear, full-screen image that catches presses.</param>
public sealed class SheetLayer(UiImage shield) : Component
{
    private int holds;

    /// <summary>
    /// Keeps input from the game until the callbacks posted in this frame have run, so that a second press cannot slip
    /// in between a request and its outcome.
    /// </summary>
    public void HoldInput()
    {
        holds++;
        Refresh();
        Stage.Post(() =>
        {
            holds--;
            Refresh();
        });
    }

    internal void Refresh()
    {
        var top = Object.FindInTree<Sheet>().LastOrDefault();
        shield.RaycastTarget = top is not null || holds > 0;
        Stage.Input.BackKeyOwner = shield.RaycastTarget ? () => top?.Answer(Sheet.Cancel) : null;
    }
}
