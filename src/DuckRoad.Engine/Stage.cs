using System.Collections.Concurrent;

namespace DuckRoad.Engine;

/// <summary>
/// One run of the engine: the scene and everything that moves it. It has no window and no clock of its own;
/// whoever owns it calls <see cref="RunFrame"/>.
/// </summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private volatile bool quitRequested;

    public Stage(Platform platform)
    {
        current?.Dispose();
        current = this;
        Log.Written += platform.Log;
        WallClock = platform.WallClock;
        Random = platform.Random;
        Audio = platform.Audio;
        Resources = new Resources(platform.Assets);
        Input = new Input(Root);
        Prefs = new Preferences(platform.SaveStore, this);
    }

    /// <summary>Like the game's own singletons, there is one to a process: a new stage ends the last.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>The parent of every object that has no other.</summary>
    public SceneObject Root { get; } = SceneObject.NewRoot();

    public Clock Clock { get; } = new();

    public DebugLog Log { get; } = new();

    public Tweener Tweens { get; } = new();

    public Overlay Overlay { get; } = new();

    public Input Input { get; }

    public Resources Resources { get; }

    public Preferences Prefs { get; }

    public TimeProvider WallClock { get; }

    public IRandom Random { get; }

    /// <summary>The most frames a second that the window should run.</summary>
    public int FrameRateCap { get; set; } = 30;

    public bool HasQuit { get; private set; }

    /// <summary>Why the game could not go on, if that is how it ended.</summary>
    public string? Failure { get; private set; }

    public int ExitCode => Failure is null ? 0 : 1;

    internal IAudioOutput Audio { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Routines { get; } = new();

    internal Contacts Contacts { get; } = new();

    /// <summary>Puts the objects on the stage and runs their creation, in the order given.</summary>
    public void Load(params IEnumerable<SceneObject> objects)
    {
        foreach (var sceneObject in objects)
        {
            Root.With(sceneObject);
        }
    }

    /// <summary>Hands a callback to the frame loop. Safe on any thread; callbacks run in order of arrival.</summary>
    public void Post(Action callback) => posted.Enqueue(callback);

    /// <summary>Asks to quit at the end of the frame. Safe on any thread.</summary>
    public void Quit() => quitRequested = true;

    /// <summary>Says why the game cannot go on, and quits with a non-zero exit code.</summary>
    public void Fail(string reason)
    {
        Log.Error(reason);
        Failure = reason;
        Quit();
    }

    public void RunFrame(double realSeconds)
    {
        if (HasQuit)
        {
            return;
        }

        Clock.BeginFrame(realSeconds);
        Lifecycle.RunFirstFrames();
        while (posted.TryDequeue(out var callback))
        {
            Log.Guard(callback);
        }

        Input.Dispatch();
        while (Clock.TryBeginStep())
        {
            Tweens.BeginTick();
            Routines.RunStep(Clock);
            Contacts.Deliver();
            Tweens.RunStep();
        }

        Lifecycle.RunEveryFrame();
        Routines.RunFrame(Clock);
        Tweens.RunFrame(Clock);
        Lifecycle.RemoveDestroyed();
        Overlay.Clear();
        Lifecycle.RunOverlay(Overlay);
        Prefs.WriteChanges();
        if (quitRequested)
        {
            ShutDown();
        }
    }

    /// <summary>Abandons the scene without running any moment.</summary>
    public void Dispose() => Root.MarkDestroyed();

    // Nothing is disabled here: components react to being disabled, and quitting must change nothing.
    private void ShutDown()
    {
        HasQuit = true;
        Lifecycle.RunQuit();
        if (!Prefs.Flush())
        {
            Fail("The last save could not be written. Check the save folder's free space and permissions.");
        }
    }
}
