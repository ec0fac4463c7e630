/*
 * Breaks labels into lines by character rather than by word and stacks them row under row. `Lines`
 * gives each line's look and centre in canvas units. Wrapping is lazy, so it stops once the rows
 * that fit are filled.
 */
namespace DuckRoad.Desktop.Drawing;

/// <summary>Lays out the immediate-mode labels: wrapped lines from the screen's top left, as many as fit.</summary>
internal sealed class OverlayText(LabelPainter painter)
{
    private const float FontSize = 30, LineHeight = 42, Width = Screen.Width - 24;

    public IEnumerable<(LabelLook Line, Vector2 Centre)> Lines(Overlay overlay, float scale) =>
        overlay is { Labels.Count: > 0, Font: { } font } ? Lines(overlay.Labels, font, scale) : [];

    private IEnumerable<(LabelLook Line, Vector2 Centre)> Lines(IEnumerable<string> labels, Font font, float scale) =>
        labels.SelectMany(label => Wrap(label, font))
            .Take((int)(Screen.Height / LineHeight))
            .Select((line, row) => (
                new LabelLook(line, font, FontSize, TextAlign.Left, new Vector2(Width, LineHeight), Color.White, scale),
                new Vector2(Screen.Width / 2, (row + 0.5f) * LineHeight)));

    /// <summary>
    /// An empty text still yields one empty line, so it takes up a row.
    /// </summary>
    private IEnumerable<string> Wrap(string text, Font font)
    {
        var (start, width) = (0, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            var advance = text[i] == '\n' ? 0 : painter.Advance(font, text[i]) * FontSize;
            // The character that would overflow starts the next line and counts toward its width;
            // a line break is dropped.
            if (text[i] == '\n' || width + advance > Width - FontSize)
            {
                yield return text[start..i].TrimEnd('\r');
                (start, width) = (text[i] == '\n' ? i + 1 : i, 0);
            }

            width += advance;
        }

        yield return text[start..];
    }
}
