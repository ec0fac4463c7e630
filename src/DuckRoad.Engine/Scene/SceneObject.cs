namespace DuckRoad.Engine;

/// <summary>A named node of the scene that carries components. On the canvas it doubles as a layout box.</summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; } = name;

    public string? Tag { get; init; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: later children lie over earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object is on the stage and active, with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Template? Origin { get; set; }

    /// <summary>Adds components to an object that is being built.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            component.Object = this;
            components.Add(component);
        }

        return this;
    }

    /// <summary>Adds newly built children, keeping their local placement.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> added)
    {
        foreach (var child in added)
        {
            child.MoveUnder(this);
            child.RefreshShown();
        }

        return this;
    }

    /// <summary>Shows or hides the object; the moments that this causes run before the call returns.</summary>
    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshShown();
    }

    /// <summary>Draws the object above its siblings.</summary>
    public void BringToFront() => MoveUnder(Parent!);

    /// <summary>A sibling made from the same template, active only if this object is.</summary>
    public SceneObject Copy()
    {
        var copy = (Origin ?? throw new InvalidOperationException($"\"{Name}\" was not made from a template.")).Build();
        copy.IsActive = IsActive;
        Parent!.With(copy);
        return copy;
    }

    /// <summary>Hides the object now and removes it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            SetActive(false);
            MarkDestroyed();
            Stage.Current.Lifecycle.RemoveLater(this);
        }
    }

    public async Routine DestroyAfter(float gameSeconds)
    {
        await Wait.Seconds(gameSeconds);
        Destroy();
    }

    public T? Find<T>()
        where T : Component
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" carries no {typeof(T).Name}.");

    /// <summary>This object and the active ones below it: depth first, in sibling order.</summary>
    public IEnumerable<SceneObject> ActiveTree() =>
        children.Where(child => child.IsActive).SelectMany(child => child.ActiveTree()).Prepend(this);

    /// <summary>The components of one kind in <see cref="ActiveTree"/>.</summary>
    public IEnumerable<T> FindInTree<T>()
        where T : Component =>
        ActiveTree().SelectMany(member => member.components).OfType<T>();

    public override string ToString() => Name;

    internal static SceneObject NewRoot() => new("Root") { IsShown = true };

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(child => child.MarkDestroyed());
    }

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void MoveUnder(SceneObject parent)
    {
        Detach();
        Parent = parent;
        parent.children.Add(this);
    }

    // Two passes, so that every moment sees the whole subtree in its new state.
    private void RefreshShown()
    {
        if (IsShown != ShouldShow())
        {
            MarkShown();
            RunMoments();
        }
    }

    private bool ShouldShow() => IsActive && !IsDestroyed && Parent is { IsShown: true };

    private void MarkShown()
    {
        IsShown = ShouldShow();
        foreach (var child in children)
        {
            child.MarkShown();
        }
    }

    private void RunMoments()
    {
        foreach (var component in components)
        {
            component.FollowObject();
        }

        // By index: a moment may add children.
        for (var i = 0; i < children.Count; i++)
        {
            children[i].RunMoments();
        }
    }
}
