namespace DuckRoad.Core.Services;

/// <summary>The layer above the panels and the question on which the stand-ins show their sheets. While one is busy, it takes all input.</summary>
/// <param name="shield">A clear, full-screen image that catches presses.</param>
public sealed class SheetLayer(UiImage shield) : Component
{
    /// <summary>The longest that the two presses of a double click are usually apart.</summary>
    private const float HoldSeconds = 0.5f;

    private int holds;

    /// <summary>
    /// Keeps input from the game for a moment, as a real service's own screen would. A second press can then neither slip
    /// in between a request and its outcome, nor land on the screen that the outcome opens.
    /// </summary>
    public async Routine HoldInput()
    {
        holds++;
        Refresh();
        await Wait.RealSeconds(HoldSeconds);
        holds--;
        Refresh();
    }

    internal void Refresh()
    {
        var top = Object.FindInTree<Sheet>().LastOrDefault();
        shield.RaycastTarget = top is not null || holds > 0;
        Stage.Input.BackKeyOwner = shield.RaycastTarget ? () => top?.Answer(Sheet.Cancel) : null;
    }
}
