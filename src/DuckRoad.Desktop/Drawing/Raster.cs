using SkiaSharp;

namespace DuckRoad.Desktop.Drawing;

/// <summary>A picture or a label, painted once.</summary>
/// <param name="Corner">The image's top left in pixels, from the centre of the box that it was painted for.</param>
/// <param name="Scale">Pixels to a canvas unit.</param>
internal sealed record Raster(SKImage Image, Vector2 Corner, float Scale)
{
    public static SKSizeI PixelsFor(Vector2 size, float scale) =>
        new(Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));

    /// <summary>An image with no see-through pixel is marked as such: it is copied instead of blended, and hides what is under it.</summary>
    public static SKImage Paint(SKSizeI size, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var data = SKData.Create(info.BytesSize);
        using var pixels = new SKPixmap(info, data.Data);
        using (var surface = SKSurface.Create(pixels))
        {
            surface.Canvas.Clear();
            paint(surface.Canvas);
        }

        return SKImage.FromPixels(pixels.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, data);
    }
}
