namespace DuckRoad.Engine;

/// <summary>
/// Collects presses and the back key, and delivers them in the next frame. Places are in the screen's picture,
/// measured from its top left.
/// </summary>
public sealed class Input(SceneObject root)
{
    private readonly Queue<(Kind Kind, Vector2 Place)> events = new();
    private Vector2? pointer;
    private UiButton? held;

    private enum Kind
    {
        Press,
        Release,
        Back,
    }

    /// <summary>Whether the back key was released in this frame, with no <see cref="BackKeyOwner"/> to take it.</summary>
    public bool BackKeyReleased { get; private set; }

    /// <summary>While set, this receives the back key in the game's place.</summary>
    public Action? BackKeyOwner { get; set; }

    /// <summary>The live button under the pointer.</summary>
    public UiButton? HoveredButton =>
        pointer is { } place && ButtonAt(place) is { Interactable: true, IsBackdrop: false } button ? button : null;

    internal UiButton? PressedButton => held is not null && held == HoveredButton ? held : null;

    public void MovePointer(Vector2 place) => pointer = place;

    public void Press(Vector2 place)
    {
        pointer = place;
        events.Enqueue((Kind.Press, place));
    }

    public void Release(Vector2 place) => events.Enqueue((Kind.Release, place));

    public void ReleaseBackKey() => events.Enqueue((Kind.Back, default));

    /// <summary>The nearest button at or above the topmost raycast target at a place.</summary>
    public UiButton? ButtonAt(Vector2 place)
    {
        // The veils end at the picture's edge, and a button that is sliding in must not be reached around them.
        if (place != Vector2.Clamp(place, Vector2.Zero, Screen.Size))
        {
            return null;
        }

        for (var node = TargetAt(root, Screen.ToWorld(place)); node is not null; node = node.Parent)
        {
            if (node.Find<UiButton>() is { } button)
            {
                return button;
            }
        }

        return null;
    }

    internal void Dispatch()
    {
        BackKeyReleased = false;
        while (events.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Kind.Press:
                    held = ButtonAt(next.Place);
                    break;
                case Kind.Release:
                    Click(ButtonAt(next.Place));
                    break;
                case Kind.Back when BackKeyOwner is { } owner:
                    Stage.Current.Log.Guard(owner);
                    break;
                case Kind.Back:
                    BackKeyReleased = true;
                    break;
            }
        }
    }

    private static SceneObject? TargetAt(SceneObject node, Vector2 world)
    {
        if (!node.IsShown)
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TargetAt(node.Children[i], world) is { } target)
            {
                return target;
            }
        }

        return node.Find<UiImage>() is { RaycastTarget: true } && node.BoxContains(world) ? node : null;
    }

    private void Click(UiButton? releasedOver)
    {
        var pressed = held;
        held = null;
        if (pressed is { Interactable: true } && pressed == releasedOver)
        {
            pressed.Click();
        }
    }
}
