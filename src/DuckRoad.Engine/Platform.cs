namespace DuckRoad.Engine;

/// <summary>Everything that a <see cref="Stage"/> takes from the outside world, so that a test can replace each.</summary>
public sealed record Platform(
    AssetFolder Assets,
    ISaveStore SaveStore,
    IAudioOutput Audio,
    TimeProvider WallClock,
    IRandom Random,
    LogHandler Log);
