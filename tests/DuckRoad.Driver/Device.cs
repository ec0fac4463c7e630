using Microsoft.Extensions.Time.Testing;

namespace DuckRoad.Driver;

/// <summary>The machine that a <see cref="Playtest"/> runs on. It outlives a launch, as a real one does.</summary>
public sealed class Device(int seed = 1)
{
    private static readonly AssetFolder Shipped = AssetFolder.BesideExecutable();

    public AssetFolder Assets { get; init; } = Shipped;

    public MemorySaveStore Save { get; } = new();

    public SoundLog Sounds { get; } = new();

    /// <summary>Starts at noon; local time is UTC.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 6, 1, 12, 0, 0, TimeSpan.Zero));

    public Dice Dice { get; } = new(seed);

    /// <summary>Gives the device the save of a player who has done the tutorial, with the given values changed.</summary>
    public Device WithSave(params (string Key, double Value)[] changes)
    {
        var values = new Dictionary<string, double>
        {
            ["ServerTime"] = Clock.GetUtcNow().ToUnixTimeSeconds(),
            ["first"] = 0,
            ["offlineChannelAccount"] = 1,
            ["level"] = 1,
            ["lineID"] = 10,
            ["vigor"] = 10,
            ["egg"] = 10,
            ["rewardOdds"] = 0.05,
            ["adTime"] = 20,
            ["duckHp"] = 1,
        };
        foreach (var (key, value) in changes)
        {
            values[key] = value;
        }

        Save.Write(values);
        return this;
    }

    /// <summary>Moves the wall clock either way, with no frame running.</summary>
    public void ShiftClock(TimeSpan by) => Clock.AdjustTime(Clock.GetUtcNow() + by);
}
