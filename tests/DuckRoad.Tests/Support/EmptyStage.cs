/*
 * Gives the engine's tests a bare stage with its own device, clock and log, without the game's
 * screens. A test adds objects with Add, moves time with Run and reads what happened from Events,
 * usually through a Witness component. Disposing closes the stage and then fails the test if a
 * message is left in Log.
 */
namespace DuckRoad.Tests;

/// <summary>The base of the engine's tests: a stage with nothing on it, and a list to note events in.</summary>
public abstract class EmptyStage : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Device and Log are ready when the platform
    /// takes them.
    /// </summary>
    protected EmptyStage() =>
        Stage = new Stage(new Platform(Device.Assets, Device.Save, Device.Sounds, Device.Clock, Device.Dice, (message, _, _) => Log.Add(message)));

    protected Device Device { get; } = new();

    protected Stage Stage { get; }

    protected List<string> Events { get; } = [];

    /// <summary>A test that expects messages takes them out.</summary>
    protected List<string> Log { get; } = [];

    public void Dispose()
    {
        // The stage goes first, so messages logged while it closes are checked too.
        Stage.Dispose();
        Assert.Empty(Log);
    }

    /// <summary>
    /// Returns a copy and empties the list, so the next call gives just what was added in between.
    /// </summary>
    protected static List<string> Take(List<string> list)
    {
        List<string> taken = [.. list];
        list.Clear();
        return taken;
    }

    protected void Run(double seconds = Playtest.FrameLength)
    {
        // Rounds to whole frames: the default runs one, and less than half a frame runs none.
        for (var i = 0; i < Math.Round(seconds / Playtest.FrameLength); i++)
        {
            Stage.RunFrame(Playtest.FrameLength);
        }
    }

    protected SceneObject Add(string name, params Component[] components)
    {
        var added = new SceneObject(name).With(components);
        Stage.Load(added);
        return added;
    }

    /// <summary>Notes each of its moments in <paramref name="events"/>.</summary>
    protected sealed class Witness(List<string> events) : Component
    {
        public Action? WhenTouched { get; init; }

        protected override void OnCreate() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnFirstFrame() => Note("started");

        protected override void OnQuit() => Note("quit");

        protected override void OnContactExit(TriggerArea other) => Note("left " + other.Object.Name);

        protected override void OnContactEnter(TriggerArea other)
        {
            Note("met " + other.Object.Name);
            // Called after the note, so whatever the action causes is listed behind the contact.
            WhenTouched?.Invoke();
        }

        private void Note(string moment) => events.Add($"{Object.Name} {moment}");
    }
}
