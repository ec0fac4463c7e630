using System.Collections.Concurrent;

namespace DuckRoad.Desktop.Drawing;

/// <summary>Paints each look once, on whichever thread asks first.</summary>
internal sealed class RasterCache<TLook>(Func<TLook, Raster> paint) : IDisposable
    where TLook : notnull
{
    private readonly ConcurrentDictionary<TLook, Entry> entries = new();

    /// <summary>Paints ahead of need. What is prepared stays until the cache is disposed.</summary>
    public void Prepare(TLook look)
    {
        var entry = Find(look);
        entry.IsKept = true;
        _ = entry.Raster.Value;
    }

    public Raster Get(TLook look)
    {
        var entry = Find(look);
        entry.WasUsed = true;
        return entry.Raster.Value;
    }

    /// <summary>Forgets what nobody has asked for since the last sweep, such as a countdown's past seconds.</summary>
    public void Sweep()
    {
        foreach (var (look, entry) in entries)
        {
            if (entry is { WasUsed: false, IsKept: false, Raster.IsValueCreated: true } && entries.TryRemove(look, out _))
            {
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

    private Entry Find(TLook look) => entries.GetOrAdd(look, static (key, paint) => new Entry(new(() => paint(key))), paint);

    private sealed class Entry(Lazy<Raster> raster)
    {
        public Lazy<Raster> Raster { get; } = raster;

        public bool WasUsed { get; set; }

        public bool IsKept { get; set; }
    }
}
