/*
 * Holds a raster surface that matches the screen's size, made with the object and freed by
 * Dispose, so successive drawings through Canvas land on the same pixels.
 */
using SkiaSharp;

namespace DuckRoad.Benchmarks;

/// <summary>The one surface that everything is measured on.</summary>
internal sealed class Display : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(Info);

    public static SKSizeI Size => new(Screen.Width, Screen.Height);

    public static SKImageInfo Info => new(Size.Width, Size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public SKCanvas Canvas => surface.Canvas;

    public void Dispose() => surface.Dispose();
}
