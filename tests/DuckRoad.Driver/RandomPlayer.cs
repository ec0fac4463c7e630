namespace DuckRoad.Driver;

/// <summary>
/// Presses live buttons, random places and the back key at any speed, with stalls, restarts and jumps of the clock,
/// while a <see cref="Referee"/> checks every frame. The same seed gives the same run.
/// </summary>
public sealed class RandomPlayer(int seed)
{
    /// <summary>The width of the bars beside the picture, which get pressed too.</summary>
    private const int Letterbox = 150;

    /// <summary>Actions a frame, from idle to several at once.</summary>
    private static readonly double[] Tempos = [0, 0.01, 0.03, 0.03, 0.2, 1, 3];

    private static readonly double[] FrameLengths = [1.0 / 144, 1.0 / 60, 1.0 / 60, 1.0 / 30, 1.0 / 12];

    private readonly Random random = new(seed);
    private readonly Device device = new(seed);

    public Referee Referee { get; } = new();

    public int Launches { get; private set; }

    /// <exception cref="PlaytestException">Something happened that never should.</exception>
    public void Play(int battles)
    {
        while (Referee.Battles < battles)
        {
            using var game = new Playtest(device);
            Launches++;
            Referee.Watch(game);
            while (Referee.Battles < battles && !game.Stage.HasQuit && !Chance(0.002))
            {
                PlaySpell(game);
            }

            device.ShiftClock(TimeSpan.FromMinutes(random.Next(-60, 600)));
        }
    }

    private bool Chance(double odds) => random.NextDouble() < odds;

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A few seconds at one tempo and one frame rate.</summary>
    private void PlaySpell(Playtest game)
    {
        var (tempo, frameLength) = (OneOf(Tempos), OneOf(FrameLengths));
        if (Chance(0.01))
        {
            device.ShiftClock(TimeSpan.FromMinutes(random.Next(-600, 600)));
        }

        for (var frames = random.Next(10, tempo >= 1 ? 40 : 200); frames > 0 && !game.Stage.HasQuit; frames--)
        {
            for (var left = tempo; Chance(left); left--)
            {
                Act(game);
            }

            game.Frame(Chance(0.002) ? random.NextDouble() * 5 : frameLength);
        }

        device.Sounds.Effects.Clear();
        game.Log.Clear();
    }

    private void Act(Playtest game)
    {
        var anywhere = new Vector2(random.Next(-Letterbox, Screen.Width + Letterbox), random.Next(Screen.Height));
        switch (random.NextDouble())
        {
            case < 0.01:
                game.Stage.Input.ReleaseBackKey();
                break;
            case < 0.04:
                game.Stage.Input.Press(anywhere);
                break;
            case < 0.07:
                game.Stage.Input.Release(anywhere);
                break;
            case < 0.2:
                game.Tap(anywhere);
                break;
            default:
                PressLiveButton(game);
                break;
        }
    }

    private void PressLiveButton(Playtest game)
    {
        var live = Referee.LiveButtons(game).ToList();

        // Confirming quits, and a run made of launches would see few battles.
        if (live.Count > 0 && OneOf(live) is var (button, place) && (button.Object.Name != "confirm" || Chance(0.03)))
        {
            game.Tap(place);
        }
    }
}
