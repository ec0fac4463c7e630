namespace DuckRoad.Engine;

/// <summary>Answers presses that land on a raycast target at or below its object.</summary>
public sealed class UiButton : Component
{
    private Action? listeners;

    /// <summary>A button that is not interactable still swallows presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Catches "anywhere else" presses: it neither darkens nor changes the pointer.</summary>
    public bool IsBackdrop { get; init; }

    public void AddListener(Action listener) => listeners += listener;

    /// <summary>Replaces every listener. A click that is being delivered goes on with the old ones.</summary>
    public void SetListener(Action listener) => listeners = listener;

    /// <summary>Runs the listeners, with no hit test and whether or not the button is interactable.</summary>
    public void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Stage.Log.Guard(listener);
        }
    }
}
