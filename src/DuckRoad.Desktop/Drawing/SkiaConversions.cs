/*
 * Converts the game's colours, matrices and sizes to Skia's types.
 */
using SkiaSharp;

namespace DuckRoad.Desktop.Drawing;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color, float alpha = 1) => new(color.R, color.G, color.B, (byte)MathF.Round(color.A * alpha));

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M21 and M12 change places.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>A box of this size, centred on the origin.</summary>
    public static SKRect Centred(this Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
}
