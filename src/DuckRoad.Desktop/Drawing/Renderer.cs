using System.Threading.Tasks;
using SkiaSharp;

namespace DuckRoad.Desktop.Drawing;

/// <summary>Draws whatever a stage holds onto any canvas: a graphics card's, a window's pixels or a bitmap.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>In seconds: how long a new size must last to be painted for, and how often the whole scene is looked over.</summary>
    private const double SteadyAfter = 0.25, LookInterval = 1;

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
    private Letterbox frame;
    private double resizedAt, nextLook;

    public Renderer()
    {
        labels = new LabelPainter(pictures);
        overlay = new OverlayText(labels);
    }

    /// <summary>The sprites whose pixels are in memory, or soon will be.</summary>
    public IEnumerable<Sprite> Kept => rasters?.Sprites ?? [];

    /// <summary>A sprite at its own size. The first picture is slow, so this lets the start-up go on meanwhile.</summary>
    public Task<SKImage> PaintInBackground(Sprite sprite) => Task.Run(() => pictures.Paint(new(sprite, sprite.Size, Color.White, 1)).Image);

    /// <exception cref="SetupException">A picture or a typeface is damaged.</exception>
    public void Draw(Stage stage, SKCanvas canvas, SKSizeI size)
    {
        var source = Follow(stage, new Letterbox(size));
        PlaceVisible(drawList.Collect(stage), source);
        if (frame.Pixels.Size != size || placed is not [{ Hides: true }, ..])
        {
            canvas.Clear(new SKColor(0x2b, 0x1a, 0x0e));
        }

        canvas.Save();
        canvas.ClipRect(frame.Pixels);
        foreach (var next in placed)
        {
            DrawItem(canvas, next);
        }

        foreach (var (line, centre) in overlay.Lines(stage.Overlay, source.Scale))
        {
            DrawRaster(canvas, source.Of(line), Matrix3x2.CreateTranslation(centre) * frame.PictureToPixels, alpha: 1);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        rasters?.Dispose();
        paint.Dispose();
        darken.Dispose();
    }

    // Painting everything anew takes many frames' time, so while the window's edge is being dragged the old pixels serve.
    private Rasters Follow(Stage stage, Letterbox latest)
    {
        var now = stage.Clock.RealTime;
        resizedAt = latest.Scale == frame.Scale ? resizedAt : now;
        frame = latest;
        if (rasters is null || (rasters.Scale != frame.Scale && now - resizedAt >= SteadyAfter))
        {
            rasters?.Dispose();
            (rasters, nextLook) = (new Rasters(pictures, labels, frame.Scale), now);
        }

        if (now >= nextLook)
        {
            rasters.KeepUpWith(stage);
            nextLook = now + LookInterval;
        }

        return rasters;
    }

    // Front to back, and no further than the first picture that hides everything behind it.
    private void PlaceVisible(ReadOnlySpan<DrawItem> items, Rasters source)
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
                && WholePixels(raster, toPixels) is { } place
                && place.Contains(frame.Pixels);
            placed.Add(new Placed(item, raster, toPixels, hides));
        }

        placed.Reverse();
    }

    /// <summary>Where a raster lies if its graphic is neither scaled nor turned.</summary>
    private SKRectI? WholePixels(Raster raster, Matrix3x2 m)
    {
        if (Math.Abs(m.M11 - frame.Scale) + Math.Abs(m.M22 - frame.Scale) + Math.Abs(m.M12) + Math.Abs(m.M21) >= 0.0002f * frame.Scale)
        {
            return null;
        }

        var size = Raster.PixelsFor(new Vector2(raster.Image.Width, raster.Image.Height), frame.Scale / raster.Scale);
        var corner = m.Translation + (raster.Corner * (frame.Scale / raster.Scale));
        return SKRectI.Create((int)MathF.Floor(corner.X + 0.499f), (int)MathF.Floor(corner.Y + 0.499f), size.Width, size.Height);
    }

    private void DrawItem(SKCanvas canvas, Placed next)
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
            DrawRaster(canvas, raster, toPixels, item.Alpha);
            paint.ColorFilter = null;
        }
        else if (item.Graphic is UiImage plain)
        {
            DrawColour(canvas, plain, next);
        }

        canvas.Restore();
    }

    // What is neither scaled nor turned is copied onto whole pixels: that is both the sharpest and by far the fastest.
    private void DrawRaster(SKCanvas canvas, Raster raster, Matrix3x2 boxToPixels, float alpha)
    {
        paint.Color = Color.White.ToSkia(alpha);
        if (WholePixels(raster, boxToPixels) is { } place)
        {
            canvas.DrawImage(raster.Image, place, Exact, paint);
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

    private void DrawColour(SKCanvas canvas, UiImage image, Placed next)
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
