/*
 * Lays out rich text as outlines and signs, shrinks it to its box and paints it into a raster.
 * SetLines splits the text into lines of letters, Set picks a glyph or a sign for each character,
 * and Place gives every letter its position around the label's centre. Layout works in units of
 * Glyphs.Em, and a single zoom converts it to pixels, so the measures here hold for every font
 * size.
 */
using SkiaSharp;

namespace DuckRoad.Desktop.Drawing;

/// <summary>Everything that decides the pixels of a label.</summary>
/// <param name="Scale">Pixels to a canvas unit.</param>
internal readonly record struct LabelLook(string Text, Font Font, float FontSize, TextAlign Align, Vector2 Box, Color Tint, float Scale);

/// <summary>Sets text and turns it into pixels. Safe on any thread.</summary>
internal sealed class LabelPainter(PicturePainter pictures)
{
    // Measures at the size of the glyphs' outlines.
    private const float LineHeight = 1.35f * Glyphs.Em;
    /// <summary>
    /// Letters are placed on the middle of their line but outlines start on the baseline, so
    /// DrawGlyph moves them down by this much.
    /// </summary>
    private const float MiddleToBaseline = 0.35f * Glyphs.Em;
    private const float SignSize = 0.84f * Glyphs.Em, SignAdvance = 0.92f * Glyphs.Em;

    /// <summary>Room for what a letter's shape reaches beyond its advance.</summary>
    private const float Overhang = 0.08f * Glyphs.Em;

    private readonly Glyphs glyphs = new();

    /// <summary>The width of a character, as a share of the font size.</summary>
    public float Advance(Font font, char character) => Set(font, character, default).Advance / Glyphs.Em;

    public Raster Paint(LabelLook look)
    {
        var lines = SetLines(look);
        var outline = look.Font.OutlineWidth * Glyphs.Em;
        var extent = new Vector2(lines.Max(Width) + (2 * outline), lines.Count * LineHeight);
        // Takes the smallest of three scales, so text shrinks to fit but never grows past its font
        // size. At size 40, an extent of 1000 by 135 in a box of 200 by 60 gives 0.4, 0.2 and
        // 0.44, so 0.2 wins. The 1 avoids a division by zero for empty text without an outline.
        var shrunk = Math.Min(look.FontSize / Glyphs.Em, Math.Min(look.Box.X / Math.Max(1, extent.X), look.Box.Y / extent.Y));
        var zoom = shrunk * look.Scale;

        var size = Raster.PixelsFor(extent + new Vector2(2 * Overhang, 0), zoom);
        var image = Raster.Paint(size, canvas =>
        {
            // Moves the origin to the centre of the image, which is where Place measures from.
            canvas.Translate(size.Width / 2f, size.Height / 2f);
            canvas.Scale(zoom);
            var placed = Place(lines, look.Align).ToList();
            // A stroke is centred on its path, so twice the width leaves one outline's width
            // outside the letter; the fill then covers the inner half.
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline };

            // Every outline first, so that none cuts into the neighbouring letter.
            paint.Style = SKPaintStyle.Stroke;
            // Where the font's outline and fill colours match, the outline follows the letter's
            // own colour, so coloured text gets no rim in the font's colour.
            placed.ForEach(letter => DrawGlyph(canvas, letter, paint, look.Font.Outline == look.Font.Fill ? letter.Color : look.Font.Outline));
            paint.Style = SKPaintStyle.Fill;
            placed.ForEach(letter => DrawGlyph(canvas, letter, paint, letter.Color));
            placed.ForEach(letter => DrawSign(canvas, letter));
        });

        // Left-aligned text starts at the box's edge, with the overhang margin outside it: a box
        // 200 wide at scale 2 and zoom 0.8 gives -200 - 6.4 = -206.4. Other text is centred.
        var left = look.Align == TextAlign.Left ? -(look.Box.X * look.Scale / 2) - (Overhang * zoom) : -size.Width / 2f;
        return new Raster(image, new Vector2(left, -size.Height / 2f), look.Scale);
    }

    private static float Width(List<Letter> line) => line.Sum(letter => letter.Advance);

    private static IEnumerable<Letter> Place(List<List<Letter>> lines, TextAlign align)
    {
        // Centres the block of lines: three lines lie at -135, 0 and 135.
        var y = -(lines.Count - 1) * LineHeight / 2;
        foreach (var line in lines)
        {
            // Left-aligned lines share the left edge of the widest one; otherwise each line is
            // centred by its own width.
            var x = -(align == TextAlign.Left ? lines.Max(Width) : Width(line)) / 2;
            foreach (var letter in line)
            {
                yield return letter with { Start = new SKPoint(x, y) };
                x += letter.Advance;
            }

            y += LineHeight;
        }
    }

    private static void DrawGlyph(SKCanvas canvas, Letter letter, SKPaint paint, Color color)
    {
        if (letter.Outline is not null)
        {
            paint.Color = color.ToSkia();
            canvas.Save();
            canvas.Translate(letter.Start.X, letter.Start.Y + MiddleToBaseline);
            canvas.DrawPath(letter.Outline, paint);
            canvas.Restore();
        }
    }

    private void DrawSign(SKCanvas canvas, Letter letter)
    {
        if (letter.Sign is not null)
        {
            // The sign is narrower than its advance, 84 against 92, which leaves 4 units free on
            // either side.
            var place = new Vector2(SignSize).Centred();
            place.Offset(letter.Start.X + (SignAdvance / 2), letter.Start.Y);
            pictures.Draw(canvas, letter.Sign, place);
        }
    }

    private List<List<Letter>> SetLines(LabelLook look)
    {
        // Starts with one empty line, so that even empty text has a width and a height to measure.
        List<List<Letter>> lines = [[]];
        foreach (var (character, _, color) in RichText.Characters(look.Text))
        {
            if (character == '\n')
            {
                lines.Add([]);
            }
            else
            {
                // A colour given in the text is used as it is; the tint affects only letters in
                // the font's fill colour.
                lines[^1].Add(Set(look.Font, character, color ?? look.Font.Fill * look.Tint));
            }
        }

        return lines;
    }

    private Letter Set(Font font, char character, Color color)
    {
        // Checked before the glyph lookup, so a replaced character becomes a picture even if the
        // typeface has a glyph for it.
        if (font.Replacement is var (replaced, picture) && replaced == character)
        {
            return new Letter(null, picture, SignAdvance, color);
        }

        var glyph = glyphs.Find(font.Typeface, character);
        return new Letter(glyph.Outline, null, glyph.Advance, color);
    }

    /// <summary>Either a glyph's outline or a sign's picture.</summary>
    /// <param name="Start">Its left edge, on the middle of its line.</param>
    private readonly record struct Letter(SKPath? Outline, Sprite? Sign, float Advance, Color Color, SKPoint Start = default);
}
