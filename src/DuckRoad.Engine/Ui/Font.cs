namespace DuckRoad.Engine;

/// <summary>How text looks, whatever its size.</summary>
/// <param name="OutlineWidth">How far the outline reaches beyond a letter, as a share of the font size.</param>
public sealed record Font(Typeface Typeface, Color Fill, Color Outline = default, float OutlineWidth = 0)
{
    /// <summary>A character that is drawn as a picture.</summary>
    public (char Character, Sprite Picture)? Replacement { get; init; }
}
