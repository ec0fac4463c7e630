namespace DuckRoad.Engine;

public enum SaveTrouble
{
    /// <summary>The save could not be read, and the one before it was loaded.</summary>
    BackupLoaded,

    /// <summary>No save could be read, so a new game starts.</summary>
    StartedAfresh,

    WriteFailed,
}

/// <summary>Where <see cref="Preferences"/> outlive the process.</summary>
public interface ISaveStore
{
    /// <summary>Raised on any thread, with a line for the log.</summary>
    event Action<SaveTrouble, string>? Troubled;

    Dictionary<string, double> Load();

    /// <summary>Takes a snapshot to write, without making the caller wait.</summary>
    void Write(IReadOnlyDictionary<string, double> values);

    /// <summary>Waits until the latest snapshot is written; false if it could not be.</summary>
    bool Flush();
}
