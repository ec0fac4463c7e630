using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace DuckRoad.Desktop.Drawing;

/// <summary>Everything that decides the pixels of a picture.</summary>
/// <param name="Scale">Pixels to a canvas unit.</param>
internal readonly record struct PictureLook(Sprite Sprite, Vector2 Size, Color Tint, float Scale);

/// <summary>Turns the vector sprites into pixels. Safe on any thread.</summary>
internal sealed class PicturePainter
{
    /// <summary>The SVG reader makes no promise about threads.</summary>
    private static readonly Lock Reading = new();

    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> drawings = new();

    public Raster Paint(PictureLook look)
    {
        var size = Raster.PixelsFor(look.Size, look.Scale);
        var image = Raster.Paint(size, canvas =>
        {
            if (look.Sprite.Border > 0)
            {
                DrawStretched(canvas, look.Sprite, size, look.Scale);
            }
            else
            {
                Draw(canvas, look.Sprite, SKRect.Create(size));
            }

            if (look.Tint != Color.White)
            {
                canvas.DrawColor(look.Tint.ToSkia(), SKBlendMode.Modulate);
            }
        });
        return new Raster(image, new Vector2(size.Width, size.Height) / -2, look.Scale);
    }

    public void Draw(SKCanvas canvas, Sprite sprite, SKRect place)
    {
        var fit = SKMatrix.CreateScaleTranslation(place.Width / sprite.Size.X, place.Height / sprite.Size.Y, place.Left, place.Top);
        canvas.DrawPicture(drawings.GetOrAdd(sprite.File, file => new(() => Load(file))).Value, in fit);
    }

    private static SKPicture Load(string file)
    {
        try
        {
            using var turn = Reading.EnterScope();
            using var stream = File.OpenRead(file);
            using var svg = SKSvg.CreateFromStream(stream);

            // Recorded again, so that the parsed document, which is many times larger, can go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(svg.Picture!.CullRect).DrawPicture(svg.Picture);
            return recorder.EndRecording();
        }
        catch (Exception)
        {
            throw AssetFolder.Damaged(file);
        }
    }

    // The corners keep their shape: in a box too small for them they shrink on both axes alike.
    private void DrawStretched(SKCanvas canvas, Sprite sprite, SKSizeI size, float scale)
    {
        scale = Math.Min(scale, Math.Min(size.Width, size.Height) / (2 * sprite.Border));
        var whole = Raster.PixelsFor(sprite.Size, scale);
        using var source = Raster.Paint(whole, plain => Draw(plain, sprite, SKRect.Create(whole)));
        var border = Math.Min((int)(sprite.Border * scale), (Math.Min(whole.Width, whole.Height) - 1) / 2);
        var middle = new SKRectI(border, border, whole.Width - border, whole.Height - border);
        canvas.DrawImageNinePatch(source, middle, SKRect.Create(size), SKFilterMode.Nearest);
    }
}
