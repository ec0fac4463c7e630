using System.Runtime.CompilerServices;
using DuckRoad.Core.Authoring;

namespace DuckRoad.Driver;

public sealed class PlaytestException(string message) : Exception(message);

/// <summary>
/// One launch of the real game, with no window, on a clock turned by hand. It is played through hit-tested presses,
/// and any error in the debug log that was not announced with <see cref="Tolerate"/> ends it.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    public const double FrameLength = 1.0 / 60;

    private readonly List<string> tolerated = [];
    private readonly List<string> errors = [];

    public Playtest(Device? device = null, SceneOptions? options = null)
    {
        Device = device ?? new Device();
        Stage = GameScene.Start(new Platform(Device.Assets, Device.Save, Device.Sounds, Device.Clock, Device.Dice, Note), options ?? new());
    }

    public event Action? FrameStarting, FrameEnded;

    public Device Device { get; }

    public Stage Stage { get; }

    /// <summary>Every message of the debug log, oldest first.</summary>
    public List<string> Log { get; } = [];

    public bool IsFrozen => Stage.Clock.TimeScale == 0;

    /// <summary>The toast's text, while it shows.</summary>
    public string? Toast => IsShown<Info>() ? TextOf<Info>("infoText") : null;

    public static Vector2 PlaceOf(SceneObject element) => Screen.ToPicture(element.WorldPosition);

    /// <summary>Lets errors pass whose message holds this text.</summary>
    public void Tolerate(string text) => tolerated.Add(text);

    public void Frame(double seconds = FrameLength)
    {
        Device.Clock.Advance(TimeSpan.FromSeconds(seconds));
        FrameStarting?.Invoke();
        Stage.RunFrame(seconds);
        FrameEnded?.Invoke();
        foreach (var error in errors)
        {
            if (!tolerated.Any(error.Contains))
            {
                throw new PlaytestException("Unexpected in the log: " + error);
            }
        }

        errors.Clear();
    }

    public void Run(double seconds)
    {
        for (var i = 0; i < Math.Round(seconds / FrameLength); i++)
        {
            Frame();
        }
    }

    public void RunUntil(Func<bool> condition, double seconds = 90, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameLength)
        {
            if (waited > seconds)
            {
                throw new PlaytestException($"Waited {seconds} s in vain for: {what}");
            }

            Frame();
        }
    }

    public bool IsShown<T>()
        where T : BasePanel<T> =>
        BasePanel<T>.instance.Object.IsShown;

    public void RunUntilShown<T>()
        where T : BasePanel<T> =>
        RunUntil(IsShown<T>, what: typeof(T).Name + " to show");

    public void RunUntilHidden<T>()
        where T : BasePanel<T> =>
        RunUntil(() => !IsShown<T>(), what: typeof(T).Name + " to hide");

    public string TextOf<T>(string name)
        where T : BasePanel<T> =>
        BasePanel<T>.instance.texts[name].Text;

    /// <summary>The shown object of this name, if there is one.</summary>
    public SceneObject? Find(string name) => Stage.Root.ActiveTree().LastOrDefault(candidate => candidate.Name == name);

    /// <summary>The graphics that a window would draw now, back to front.</summary>
    public List<Graphic> Drawn() => [.. new DrawList().Collect(Stage).ToArray().Select(item => item.Graphic)];

    /// <summary>The amount and the colour of the newest cost row.</summary>
    public (string Text, Color Color)? CostRow() => Find("amount")?.Get<UiText>() is { } label ? (label.Text, label.Color) : null;

    /// <summary>A press and release for the next frame to find.</summary>
    public void Tap(Vector2 place)
    {
        Stage.Input.Press(place);
        Stage.Input.Release(place);
    }

    public void PressAt(Vector2 place)
    {
        Tap(place);
        Frame();
    }

    public void PressBackKey()
    {
        Stage.Input.ReleaseBackKey();
        Frame();
    }

    /// <summary>A place where a press would click the button now, if there is one.</summary>
    public Vector2? LivePlaceOf(UiButton button)
    {
        if (!button.Interactable)
        {
            return null;
        }

        // Some buttons are pressed through a picture beside their centre.
        foreach (var place in button.Object.Children.Prepend(button.Object).Select(PlaceOf))
        {
            if (Stage.Input.ButtonAt(place) == button)
            {
                return place;
            }
        }

        return null;
    }

    /// <summary>Waits until the button can be pressed, and presses it in that very frame.</summary>
    public void Press(UiButton button)
    {
        RunUntil(() => LivePlaceOf(button) is not null, seconds: 10, $"\"{button.Object.Name}\" to be pressable");
        PressAt(LivePlaceOf(button)!.Value);
    }

    public void Press<T>(string name)
        where T : BasePanel<T> =>
        Press(BasePanel<T>.instance.buttons[name]);

    /// <summary>Presses a button on a stand-in's sheet.</summary>
    public void Choose(string choice)
    {
        UiButton? Button() => Find("Sheets")!.FindInTree<UiButton>().LastOrDefault(button => button.Object.Name == choice);
        RunUntil(() => Button() is not null, seconds: 10, $"a sheet with \"{choice}\"");
        Press(Button()!);
    }

    /// <summary>Closes the window, and launches the game again after a while.</summary>
    public Playtest Relaunch(TimeSpan after = default)
    {
        Stage.Quit();
        Frame();
        Dispose();
        Device.ShiftClock(after);
        return new Playtest(Device);
    }

    /// <summary>Ends the launch as a kill would: nothing more is saved.</summary>
    public void Dispose()
    {
        if (!Stage.Root.IsDestroyed)
        {
            Device.Save.Disconnect();
            Stage.Dispose();
        }
    }

    private void Note(string message, string stackTrace, LogKind kind)
    {
        Log.Add(message);
        if (kind is LogKind.Error or LogKind.Exception or LogKind.Assert)
        {
            errors.Add($"{message}\n{stackTrace}");
        }
    }
}
