using System.Threading.Tasks;
using SkiaSharp;

namespace DuckRoad.Desktop.Drawing;

/// <summary>Draws whatever a stage holds onto any canvas: a graphics card's, a window's pixels or a bitmap.</summary>
public sealed class Renderer : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    /// <summary>What is enlarged beyond the overshoot of a pop-in is painted finer, so that it stays sharp.</summary>
    private const float Enlarged = 1.12f, FineDetail = 1.5f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Smooth = new(SKFilterMode.Linear);

    private readonly DrawList drawList = new();
    private readonly PicturePainter pictures = new();
    private readonly LabelPainter labels;
    private readonly OverlayText overlay;
    private readonly SKPaint paint = new();
    private readonly SKColorFilter darken = SKColorFilter.CreateBlendMode(new SKColor(205, 205, 205), SKBlendMode.Modulate);
    private readonly List<Placed> placed = [];
    private Rasters? rasters;
    private long frames;

    public Renderer()
    {
        labels = new LabelPainter(pictures);
        overlay = new OverlayText(labels);
    }

    /// <summary>A sprite at its own size. The first picture is slow, so this lets the start-up go on meanwhile.</summary>
    public Task<SKImage> PaintInBackground(Sprite sprite) => Task.Run(() => pictures.Paint(new(sprite, sprite.Size, Color.White, 1)).Image);

    /// <exception cref="SetupException">A picture or a typeface is damaged.</exception>
    public void Draw(Stage stage, SKCanvas canvas, SKSizeI size)
    {
        var frame = new Letterbox(size);
        if (rasters?.Scale != frame.Scale)
        {
            rasters?.Dispose();
            rasters = new Rasters(pictures, labels, frame.Scale);
            rasters.Prepare(stage);
        }

        PlaceVisible(drawList.Collect(stage), frame, rasters);
        if (frame.Pixels.Size != size || placed is not [{ Hides: true }, ..])
        {
            canvas.Clear(new SKColor(0x2b, 0x1a, 0x0e));
        }

        canvas.Save();
        canvas.ClipRect(frame.Pixels);
        foreach (var next in placed)
        {
            DrawItem(canvas, next, frame);
        }

        foreach (var (line, centre) in overlay.Lines(stage.Overlay, frame.Scale))
        {
            DrawRaster(canvas, rasters.Of(line), Matrix3x2.CreateTranslation(centre) * frame.PictureToPixels, frame.Scale, alpha: 1);
        }

        canvas.Restore();
        if (++frames % FramesBetweenSweeps == 0)
        {
            rasters.Sweep();
        }
    }

    public void Dispose()
    {
        rasters?.Dispose();
        paint.Dispose();
        darken.Dispose();
    }

    private static bool IsPlain(Matrix3x2 m, float scale) =>
        Math.Abs(m.M11 - scale) + Math.Abs(m.M22 - scale) + Math.Abs(m.M12) + Math.Abs(m.M21) < 0.0002f * scale;

    private static SKPointI NearestPixel(Raster raster, Matrix3x2 boxToPixels) =>
        new((int)MathF.Floor(boxToPixels.M31 + raster.Corner.X + 0.499f), (int)MathF.Floor(boxToPixels.M32 + raster.Corner.Y + 0.499f));

    // Front to back, and no further than the first picture that hides everything behind it.
    private void PlaceVisible(ReadOnlySpan<DrawItem> items, Letterbox frame, Rasters source)
    {
        placed.Clear();
        for (var i = items.Length - 1; i >= 0 && placed is not [.., { Hides: true }]; i--)
        {
            var item = items[i];
            var zoom = new Vector2(item.BoxToPicture.M11, item.BoxToPicture.M12).Length();
            var raster = source.Of(item.Graphic, zoom > Enlarged ? FineDetail : 1);
            var toPixels = item.BoxToPicture * frame.PictureToPixels;
            var hides = raster is { Image.AlphaType: SKAlphaType.Opaque }
                && item is { Alpha: 1, Graphic: not UiImage { Fill: < 1 } }
                && IsPlain(toPixels, raster.Scale)
                && SKRectI.Create(NearestPixel(raster, toPixels), raster.Image.Info.Size).Contains(frame.Pixels);
            placed.Add(new Placed(item, raster, toPixels, hides));
        }

        placed.Reverse();
    }

    private void DrawItem(SKCanvas canvas, Placed next, Letterbox frame)
    {
        var (item, raster, toPixels, _) = next;
        canvas.Save();
        if (item.Graphic is UiImage { Fill: < 1 and var fill })
        {
            var box = item.Graphic.Box.Centred();
            canvas.ClipRect(toPixels.ToSkia().MapRect(box with { Right = box.Left + (box.Width * fill) }));
        }

        if (raster is not null)
        {
            paint.ColorFilter = item.Pressed ? darken : null;
            DrawRaster(canvas, raster, toPixels, frame.Scale, item.Alpha);
            paint.ColorFilter = null;
        }
        else if (item.Graphic is UiImage plain)
        {
            DrawColour(canvas, plain, next, frame);
        }

        canvas.Restore();
    }

    // What is neither scaled nor turned is copied onto whole pixels: that is both the sharpest and by far the fastest.
    private void DrawRaster(SKCanvas canvas, Raster raster, Matrix3x2 boxToPixels, float scale, float alpha)
    {
        paint.Color = Color.White.ToSkia(alpha);
        if (raster.Scale == scale && IsPlain(boxToPixels, scale))
        {
            var corner = NearestPixel(raster, boxToPixels);
            canvas.DrawImage(raster.Image, corner.X, corner.Y, Exact, paint);
            return;
        }

        canvas.Save();
        canvas.Concat((Matrix3x2.CreateScale(1 / raster.Scale) * boxToPixels).ToSkia());

        // Sampling smooths only the inside: a turned picture that reaches its own edge would show steps there.
        paint.IsAntialias = boxToPixels.M12 != 0;
        canvas.DrawImage(raster.Image, raster.Corner.X, raster.Corner.Y, Smooth, paint);
        paint.IsAntialias = false;
        canvas.Restore();
    }

    private void DrawColour(SKCanvas canvas, UiImage image, Placed next, Letterbox frame)
    {
        if (image.Hole is { } hole)
        {
            var toPixels = hole.LocalToWorld * Screen.WorldToPicture * frame.PictureToPixels;
            using var oval = new SKRoundRect();
            oval.SetOval(toPixels.ToSkia().MapRect(hole.Size.Centred()));
            canvas.ClipRoundRect(oval, SKClipOperation.Difference, antialias: true);
        }

        paint.Color = image.Color.ToSkia(next.Item.Alpha);
        canvas.DrawRect(SKRectI.Ceiling(next.ToPixels.ToSkia().MapRect(image.Box.Centred()), outwards: true), paint);
    }

    /// <param name="Hides">It covers the whole picture, with nothing showing through.</param>
    private readonly record struct Placed(DrawItem Item, Raster? Raster, Matrix3x2 ToPixels, bool Hides);
}
