/*
 * Points and rectangles have their y negated here, while a matrix is only transposed into Skia's
 * layout with its signs kept.
 */
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>From the engine's values, with y up, to Skia's, with y down.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    /// <summary>
    /// Negating y swaps the edges: Min.Y 1 and Max.Y 3 give top -3 and bottom -1.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
}
