using System.Collections.Concurrent;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// All that decides the pixels of a plain <see cref="Image"/> on the target: its box and shape, its colours as faded, its
/// shadow, and where it lies, down to the fraction of a pixel.
/// </summary>
internal readonly record struct PlainLook(
    Rect Area, float Radius, float BorderWidth, Color Face, Shadow? Shadow, float Opacity, Matrix3x2 ToRaster,
    SKPointI Corner, SKSizeI Size)
{
    private static readonly ConcurrentDictionary<float, SKMaskFilter> Blurs = new();

    public static PlainLook Of(Painter painter, Rect area, float radius, float borderWidth, Color face, Shadow? shadow)
    {
        var margin = (shadow is { } cast ? 2 * cast.Blur + MathF.Abs(cast.Drop) : 0) + borderWidth;
        var reach = area.Inset(-margin).Transformed(Painter.FlipY * painter.ToTarget);
        var min = new Vector2(MathF.Floor(reach.Min.X), MathF.Floor(reach.Min.Y)) - Vector2.One;
        var max = new Vector2(MathF.Ceiling(reach.Max.X), MathF.Ceiling(reach.Max.Y)) + Vector2.One;
        return new PlainLook(
            area, radius, borderWidth, face, shadow, painter.Opacity, painter.ToTarget * Matrix3x2.CreateTranslation(-min),
            new SKPointI((int)min.X, (int)min.Y), new SKSizeI((int)(max.X - min.X), (int)(max.Y - min.Y)));
    }

    /// <summary>The area of the entered space, y up, outside which nothing is drawn.</summary>
    public Rect Reach => Area.Inset(-((Shadow is { } cast ? 2 * cast.Blur + MathF.Abs(cast.Drop) : 0) + BorderWidth));

    /// <summary>Draws the shadow, then the face, in the space of the node.</summary>
    public void Paint(SKCanvas canvas, Painter painter)
    {
        if (Shadow is { } shadow)
        {
            var paint = painter.Fill(shadow.Color);
            paint.MaskFilter = Blurs.GetOrAdd(shadow.Blur, static blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2));
            canvas.DrawRoundRect((Area with { Min = Area.Min - new Vector2(0, shadow.Drop) }).ToSkia(), Radius, Radius, paint);
            paint.MaskFilter = null;
        }
        var inset = BorderWidth / 2;
        var radius = MathF.Max(Radius - inset, 0);
        var face = BorderWidth > 0 ? painter.Stroke(Face, BorderWidth) : painter.Fill(Face);
        canvas.DrawRoundRect(Area.Inset(inset).ToSkia(), radius, radius, face);
    }
}
