/*
 * Times 500 rounds of drawing two full-screen images onto the given display, as a baseline that
 * other timings can be divided by.
 */
using SkiaSharp;

namespace DuckRoad.Benchmarks;

/// <summary>What this machine needs for the least a frame could be: one opaque picture, and one with transparency over it.</summary>
internal static class Floor
{
    public static Timings Measure(Display display)
    {
        // Both pictures are painted before the timing starts, so the gradients' cost stays out of
        // the result.
        using var opaque = Picture(SKAlphaType.Opaque, SKColors.SkyBlue, SKColors.YellowGreen);
        using var seeThrough = Picture(SKAlphaType.Premul, SKColors.Transparent, SKColors.Tan);
        return Timings.Of(500, () =>
        {
            display.Canvas.DrawImage(opaque, 0, 0, SKSamplingOptions.Default);
            display.Canvas.DrawImage(seeThrough, 0, 0, SKSamplingOptions.Default);
        });
    }

    private static SKImage Picture(SKAlphaType alphaType, SKColor top, SKColor bottom)
    {
        // Only the alpha type departs from the display's format, so the images are drawn at their
        // own size and in the same colour type.
        using var surface = SKSurface.Create(Display.Info.WithAlphaType(alphaType));
        using var gradient = SKShader.CreateLinearGradient(default, new(0, Display.Size.Height), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
