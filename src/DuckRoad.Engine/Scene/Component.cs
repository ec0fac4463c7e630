namespace DuckRoad.Engine;

/// <summary>Behaviour on a scene object. The engine calls its moments; an exception ends only that one call.</summary>
public abstract class Component
{
    private bool created;

    public SceneObject Object { get; internal set; } = null!;

    internal bool IsEnabled { get; private set; }

    internal bool HadFirstFrame { get; set; }

    protected static Stage Stage => Stage.Current;

    /// <summary>Once, when the object is first shown.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Once, at the start of the first frame in which the object is shown.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnContactEnter(TriggerArea other)
    {
    }

    protected internal virtual void OnContactExit(TriggerArea other)
    {
    }

    /// <summary>Every frame, to describe the immediate-mode interface.</summary>
    protected internal virtual void OnOverlay(Overlay overlay)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Runs the moments that bring the component in line with its object's visibility.</summary>
    internal void FollowObject()
    {
        if (Object.IsShown && !created)
        {
            created = true;
            Stage.Lifecycle.Add(this);
            Stage.Log.Guard(this, static component => component.OnCreate());
        }

        if (IsEnabled == Object.IsShown)
        {
            return;
        }

        IsEnabled = Object.IsShown;
        if (IsEnabled)
        {
            Stage.Lifecycle.ExpectFirstFrame(this);
            Stage.Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Stage.Log.Guard(this, static component => component.OnDisabled());
        }
    }
}
