namespace DuckRoad.Desktop.Drawing;

/// <summary>Keeps the looks that are being asked for. Only the frame's thread may call it.</summary>
internal sealed class RasterCache<TLook>(Func<TLook, Raster> paint) : IDisposable
    where TLook : notnull
{
    private readonly Dictionary<TLook, Entry> entries = [];

    public IEnumerable<TLook> Looks => entries.Keys;

    /// <summary>The look is painted once, on whichever thread first takes the value.</summary>
    public Lazy<Raster> Get(TLook look)
    {
        var entry = entries.GetValueOrDefault(look) ?? Add(look);
        entry.WasUsed = true;
        return entry.Raster;
    }

    /// <summary>Forgets what nobody has asked for since the last sweep, such as the last map or a countdown's past seconds.</summary>
    public void Sweep()
    {
        foreach (var (look, entry) in entries)
        {
            if (entry is { WasUsed: false, Raster.IsValueCreated: true })
            {
                entries.Remove(look);
                entry.Raster.Value.Image.Dispose();
            }

            entry.WasUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values.Where(entry => entry.Raster.IsValueCreated))
        {
            entry.Raster.Value.Image.Dispose();
        }
    }

    private Entry Add(TLook look) => entries[look] = new Entry(new(() => paint(look)));

    private sealed class Entry(Lazy<Raster> raster)
    {
        public Lazy<Raster> Raster { get; } = raster;

        public bool WasUsed { get; set; }
    }
}
