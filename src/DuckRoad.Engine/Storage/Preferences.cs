using System.Globalization;

namespace DuckRoad.Engine;

/// <summary>Numbers by name; a missing one reads 0. Changes go to the store at the end of the frame.</summary>
public sealed class Preferences
{
    private readonly ISaveStore store;
    private readonly Dictionary<string, double> values;
    private bool changed;

    internal Preferences(ISaveStore store, Stage stage)
    {
        this.store = store;
        store.Troubled += (trouble, message) => stage.Post(() => Report(stage.Log, trouble, message));
        values = store.Load();
    }

    /// <summary>Raised on the frame loop, so that the game can tell the player.</summary>
    public event Action<SaveTrouble>? Troubled;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => (int)values.GetValueOrDefault(key);

    public float GetFloat(string key) => (float)values.GetValueOrDefault(key);

    public void SetInt(string key, int value) => Set(key, value);

    // Through its text, so that the file says 0.05 and not 0.05000000074505806.
    public void SetFloat(string key, float value) =>
        Set(key, double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));

    internal void WriteChanges()
    {
        if (changed)
        {
            changed = false;
            store.Write(new Dictionary<string, double>(values));
        }
    }

    internal bool Flush()
    {
        WriteChanges();
        return store.Flush();
    }

    private void Set(string key, double value)
    {
        changed |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    private void Report(DebugLog log, SaveTrouble trouble, string message)
    {
        Action<string> write = trouble == SaveTrouble.WriteFailed ? log.Error : log.Warning;
        write(message);
        Troubled?.Invoke(trouble);
    }
}
