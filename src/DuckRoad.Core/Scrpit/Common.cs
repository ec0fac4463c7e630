using System.Threading.Tasks;

namespace DuckRoad.Core;

public static class Common
{
    /// <summary>The time of the last save. Its presence means that a save exists.</summary>
    public const string SaveTimeKey = "ServerTime";

    // Saves hold 32 bits of the Unix time; differences stay right when it wraps.
    private static int Now => unchecked((int)Stage.Current.WallClock.GetUtcNow().ToUnixTimeSeconds());

    public static string ConvertSecondsToMS(int totalSeconds) => Invariant($"{totalSeconds % 3600 / 60:D2}:{totalSeconds % 60:D2}");

    public static string ConvertSecondsToHMS(int totalSeconds) => Invariant($"{totalSeconds / 3600:D2}:{ConvertSecondsToMS(totalSeconds)}");

    public static void SaveTime() => Stage.Current.Prefs.SetInt(SaveTimeKey, Now);

    /// <summary>Seconds since the last save; negative if the clock was set back.</summary>
    public static int LoadTime() => unchecked(Now - Stage.Current.Prefs.GetInt(SaveTimeKey));

    /// <summary>Weights are not normalised: the last entry takes whatever they leave below 1. No entries give −1.</summary>
    public static int GetRandomItem(ItemProbability[] items)
    {
        var draw = Stage.Current.Random.Fraction();
        var sum = 0f;
        foreach (var item in items)
        {
            sum += item.probability;
            if (draw <= sum)
            {
                return item.itemIndex;
            }
        }

        return items.Length > 0 ? items[^1].itemIndex : -1;
    }

    /// <summary>Restarts the tweens one after the other; the action runs when the last completes.</summary>
    public static Routine PlayLoop(List<Tween> tweens, float interval, Action? action) =>
        Stagger(tweens, tween => tween.Restart(), interval, action);

    /// <summary>Plays the tweens forward one after the other; the action runs when the last completes.</summary>
    public static Routine Play(List<Tween> tweens, float interval, Action? action) =>
        Stagger(tweens, tween => tween.PlayForward(), interval, action);

    public static void BackLoop(List<Tween> tweens) => tweens.ForEach(tween => tween.Rewind());

    /// <summary>Plays the tweens backwards together; the action runs when the last is rewound.</summary>
    public static void Back(List<Tween> tweens, Action? action)
    {
        tweens.ForEach(tween => tween.PlayBackwards());
        if (action is not null)
        {
            tweens.LastOrDefault()?.OnRewind(action);
        }
    }

    /// <summary>The text of a shipped data file, a frame later; null if it cannot be read.</summary>
    public static async Task<string?> LoadCSVData(string csvFileName)
    {
        await Wait.NextFrame();
        try
        {
            return Stage.Current.Resources.Files.ReadText("Data/" + csvFileName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Stage.Current.Log.Error("Error Reading: " + failure.Message);
            return null;
        }
    }

    /// <summary>Logs the end of a battle routine. Cancellation is its ordinary end; any other failure is shown too.</summary>
    internal static void LogRoutineEnd(string trace, Exception cause)
    {
        Stage.Current.Log.Write(trace);
        if (cause is not OperationCanceledException)
        {
            Stage.Current.Log.Exception(cause);
        }
    }

    private static async Routine Stagger(List<Tween> tweens, Action<Tween> start, float interval, Action? action)
    {
        foreach (var tween in tweens)
        {
            start(tween);
            if (action is not null && tween == tweens[^1])
            {
                tween.OnComplete(action);
            }

            await Wait.Seconds(interval);
        }
    }
}
