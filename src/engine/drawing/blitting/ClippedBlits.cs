using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>The way to blit within the canvas's clip of the moment: it is kept with what waits in the queue.</summary>
internal readonly struct ClippedBlits(BlitQueue queue, SKRectI clip)
{
    /// <inheritdoc cref="Blitter.Fill(SKColor, SKRectI)"/>
    public void Fill(SKColor color, SKRectI area) => queue.Fill(color, area, clip);

    /// <inheritdoc cref="Blitter.Draw(Raster, Matrix3x2, SKColor)"/>
    public void Draw(Raster raster, Matrix3x2 toTarget, SKColor tint) => queue.Draw(raster, toTarget, tint, clip);

    /// <inheritdoc cref="Blitter.Draw(ReadOnlySpan{Vector2}, Pen)"/>
    public void Draw(ReadOnlySpan<Vector2> points, Pen pen) => queue.Draw(points, pen, clip);

    /// <inheritdoc cref="Blitter.Draw(Vector2, Vector2, Pen)"/>
    public void Draw(Vector2 from, Vector2 to, Pen pen) => queue.Draw(from, to, pen, clip);
}
