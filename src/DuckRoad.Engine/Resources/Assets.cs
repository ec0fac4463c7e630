using System.Text.Json;

namespace DuckRoad.Engine;

/// <summary>A vector picture.</summary>
/// <param name="Size">In canvas units.</param>
public sealed record Sprite(string Name, string File, Vector2 Size)
{
    /// <summary>The width of the edges that keep their size when the sprite is stretched; 0 stretches all of it.</summary>
    public float Border { get; init; }
}

/// <param name="Length">In seconds.</param>
public sealed record SoundClip(string Name, string File, float Length);

/// <param name="Fallback">Supplies the characters that this one lacks.</param>
public sealed record Typeface(string File, Typeface? Fallback = null);

/// <summary>An object made from a JSON file. It is made anew for each run, and nothing is written back.</summary>
public abstract class DataAsset
{
    /// <summary>The file's name without its ending.</summary>
    public string Name { get; internal set; } = "";

    protected internal abstract void Read(JsonElement json);
}
