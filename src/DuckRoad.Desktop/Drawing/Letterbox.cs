using SkiaSharp;

namespace DuckRoad.Desktop.Drawing;

/// <summary>Where the screen's picture lies in a window: as large as fits, in the middle, on whole pixels.</summary>
public readonly struct Letterbox
{
    public Letterbox(SKSizeI window)
    {
        Scale = Math.Min(window.Width / (float)Screen.Width, window.Height / (float)Screen.Height);
        var size = Raster.PixelsFor(Screen.Size, Scale);
        Pixels = SKRectI.Create((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size.Width, size.Height);
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; }

    public SKRectI Pixels { get; }

    public Matrix3x2 PictureToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Pixels.Left, Pixels.Top);

    public Vector2 ToPicture(Vector2 pixel) => (pixel - new Vector2(Pixels.Left, Pixels.Top)) / Scale;
}
