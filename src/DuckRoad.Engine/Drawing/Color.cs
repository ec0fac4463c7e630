/*
 * Keeps a colour as four bytes, and tints one colour by another through multiplication.
 */
namespace DuckRoad.Engine;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Red => new(255, 0, 0);

    public static Color Green => new(0, 255, 0);

    /// <summary>
    /// The default value bypasses the constructor, so alpha is 0 here, not 255.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB and an alpha of 0 to 1.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, (byte)MathF.Round(alpha * 255));

    /// <summary>
    /// 255 leaves a channel unchanged. Division rounds down: 128 * 128 / 255 gives 64.
    /// </summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));
}
