/*
 * Runs component moments at fixed points of the frame. A component registers when first shown and
 * queues for its first-frame moment when enabled, until that has run. Stage empties the queue
 * early in the frame, runs the per-frame moments after the fixed steps, then drops destroyed
 * objects before the overlay.
 */
namespace DuckRoad.Engine;

/// <summary>Knows every created component, and runs the moments that belong to the frame.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> components = [];
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly List<SceneObject> destroyed = [];

    private static DebugLog Log => Stage.Current.Log;

    public void Add(Component component) => components.Add(component);

    public void RemoveLater(SceneObject sceneObject) => destroyed.Add(sceneObject);

    public void ExpectFirstFrame(Component component)
    {
        if (!component.HadFirstFrame)
        {
            awaitingFirstFrame.Enqueue(component);
        }
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            // A component hidden and shown again before its first frame is queued twice, so the
            // flag stops a second run. One hidden now is dropped, and queues again when next
            // enabled.
            if (component is { IsEnabled: true, HadFirstFrame: false })
            {
                component.HadFirstFrame = true;
                Log.Guard(component, static started => started.OnFirstFrame());
            }
        }
    }

    public void RunEveryFrame() => RunOnLive(0, static call => call.Component.OnFrame());

    public void RunOverlay(Overlay overlay) => RunOnLive(overlay, static call => call.Component.OnOverlay(call.Argument));

    public void RunQuit()
    {
        // Over a snapshot, since a quit moment may create components; disabled ones are called
        // too.
        foreach (var component in components.ToArray())
        {
            Log.Guard(component.OnQuit);
        }
    }

    public void RemoveDestroyed()
    {
        if (destroyed.Count > 0)
        {
            destroyed.ForEach(sceneObject => sceneObject.Detach());
            destroyed.Clear();
            // Destroying marks the whole subtree, so this also drops the components of
            // descendants, which were not listed themselves.
            components.RemoveAll(component => component.Object.IsDestroyed);
        }
    }

    private void RunOnLive<T>(T argument, Action<(Component Component, T Argument)> moment)
    {
        // By index: a moment may create components.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsEnabled: true, HadFirstFrame: true } component)
            {
                Log.Guard((component, argument), moment);
            }
        }
    }
}
