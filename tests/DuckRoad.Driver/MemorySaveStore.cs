/*
 * Holds a Device's save in memory across launches, and lets a test choose what Flush answers and
 * raise trouble by hand.
 */
namespace DuckRoad.Driver;

public sealed class MemorySaveStore : ISaveStore
{
    public event Action<SaveTrouble, string>? Troubled;

    public IReadOnlyDictionary<string, double> Values { get; private set; } = new Dictionary<string, double>();

    public bool CanFlush { get; set; } = true;

    public double this[string key] => Values[key];

    public Dictionary<string, double> Load() => new(Values);

    /// <summary>
    /// Keeps the given dictionary itself, so later changes to it show in Values, while Load hands
    /// out a copy.
    /// </summary>
    public void Write(IReadOnlyDictionary<string, double> values) => Values = values;

    public bool Flush() => CanFlush;

    public void Report(SaveTrouble trouble) => Troubled?.Invoke(trouble, $"Trouble: {trouble}");

    /// <summary>The process has ended, and its listeners with it.</summary>
    internal void Disconnect() => Troubled = null;
}
