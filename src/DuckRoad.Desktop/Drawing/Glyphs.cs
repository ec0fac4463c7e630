using System.Collections.Concurrent;
using SkiaSharp;

namespace DuckRoad.Desktop.Drawing;

/// <summary>A character's outline at <see cref="Glyphs.Em"/>, with its origin on the baseline.</summary>
/// <param name="IsMissing">No typeface of the chain has it, so the outline is the "missing" box.</param>
public sealed record Glyph(SKPath Outline, float Advance, bool IsMissing);

/// <summary>Looks characters up along a chain of typefaces. Safe on any thread.</summary>
public sealed class Glyphs
{
    /// <summary>The font size of the outlines.</summary>
    public const float Em = 100;

    private readonly ConcurrentDictionary<string, SKTypeface> files = new();
    private readonly ConcurrentDictionary<(Typeface, char), Glyph> glyphs = new();

    public Glyph Find(Typeface typeface, char character) => glyphs.GetOrAdd((typeface, character), _ => Read(typeface, character));

    private Glyph Read(Typeface typeface, char character)
    {
        var file = files.GetOrAdd(typeface.File, path => SKTypeface.FromFile(path) ?? throw AssetFolder.Damaged(path));
        using var font = new SKFont(file, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(character);
        return id == 0 && typeface.Fallback is { } next
            ? Find(next, character)
            : new Glyph(font.GetGlyphPath(id) ?? new SKPath(), font.GetGlyphWidths([id])[0], IsMissing: id == 0);
    }
}
