using System.Runtime.CompilerServices;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Blends pictures and lines into a target in memory, several pixels at a time. Skia's own way with a picture that is turned,
/// tinted or between pixels takes about ten times as long, which alone would keep a busy level from 60 frames a second without a
/// GPU.
/// </summary>
internal readonly unsafe record struct Blitter(nint Pixels, int Stride)
{
    /// <summary>Nothing is drawn outside this, which lies within the target.</summary>
    public SKRectI Clip { get; init; }

    /// <param name="toTarget">From the raster's pixels to the target's.</param>
    public void Draw(Raster raster, Matrix3x2 toTarget, SKColor tint)
    {
        var reach = ReachOf(raster, toTarget);
        var weights = PixelLanes.WeightsOf(tint);
        if (!(toTarget with { Translation = default }).IsIdentity)
        {
            if (!Matrix3x2.Invert(toTarget, out var toRaster))
                return;
            if (ScaledRaster.Suits(toRaster))
                Fill(new ScaledRaster(raster, toRaster, weights), reach);
            else
                Fill(new TurnedRaster(raster, toRaster, weights), reach);
        }
        else if (toTarget.Translation != Vector2.Round(toTarget.Translation))
        {
            Fill(new ShiftedRaster(raster, toTarget.Translation, weights), reach);
        }
        else
        {
            Fill(new AlignedRaster(raster, toTarget.Translation, weights), reach);
        }
    }

    /// <summary>Where in the target a raster lands.</summary>
    public static Rect ReachOf(Raster raster, Matrix3x2 toTarget) =>
        new Rect(0, 0, raster.Width, raster.Height).Transformed(toTarget);

    /// <summary>Sets every pixel inside the clip to this one.</summary>
    public void Fill(uint pixel)
    {
        for (var y = Clip.Top; y < Clip.Bottom; y++)
            new Span<uint>((uint*)Pixels + (long)y * Stride + Clip.Left, Clip.Right - Clip.Left).Fill(pixel);
    }

    /// <summary>Lays a colour over every pixel of an area of whole pixels, inside the clip.</summary>
    public void Fill(SKColor color, SKRectI area)
    {
        if (color.Alpha == byte.MaxValue)
            (this with { Clip = SKRectI.Intersect(Clip, area) }).Fill(PixelOf(color));
        else if (color.Alpha > 0)
            Fill(new SolidColor(PixelLanes.Of(color), area), PixelAreas.Of(area));
    }

    /// <summary>An opaque colour as the target holds it.</summary>
    public static uint PixelOf(SKColor color) => MemoryTarget.IsBlueFirst
        ? (uint)color.Alpha << 24 | (uint)color.Red << 16 | (uint)color.Green << 8 | color.Blue
        : (uint)color.Alpha << 24 | (uint)color.Blue << 16 | (uint)color.Green << 8 | color.Red;

    /// <summary>
    /// Draws a line with round ends and an edge through points of the target, none the same as the one before it.
    /// </summary>
    public void Draw(ReadOnlySpan<Vector2> points, Pen pen)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (!HasRowsFor(MathF.Min(from.Y, to.Y) - pen.OuterRadius, MathF.Max(from.Y, to.Y) + pen.OuterRadius))
                continue;
            var stretch = new LineStretch(from, to, JointAt(points, i - 1), JointAt(points, i), pen);
            Fill(stretch, Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Inset(-pen.OuterRadius));
        }
    }

    /// <summary>Draws a straight stretch in the pen's core colour, with square ends, between two points of the target.</summary>
    public void Draw(Vector2 from, Vector2 to, Pen pen)
    {
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        if (from != to && HasRowsFor(min.Y - pen.Radius, max.Y + pen.Radius))
            Fill(new FlatStretch(from, to, pen.Core, pen.Radius), Rect.Between(min, max).Inset(-pen.Radius));
    }

    // Whether Fill could find rows, asked before the stretch is worked out, with a row to spare for rounding.
    private bool HasRowsFor(float top, float bottom) =>
        (int)MathF.Max(Clip.Top, top - 2) < (int)MathF.Min(Clip.Bottom, bottom + 3);

    private static Vector2? JointAt(ReadOnlySpan<Vector2> points, int i) =>
        i == 0 || i == points.Length - 1
            ? null
            : (points[i] - points[i - 1]).Normalized() + (points[i + 1] - points[i]).Normalized();

    // Inlined into its caller, it would use up the allowance for inlining its own inner loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    private void Fill<TSource>(TSource source, Rect reach) where TSource : struct, IPixelSource
    {
        var min = Vector2.Max(new Vector2(Clip.Left, Clip.Top), reach.Min - Vector2.One);
        var max = Vector2.Min(new Vector2(Clip.Right, Clip.Bottom), reach.Max + new Vector2(2));
        if (!(min.X < max.X && min.Y < max.Y))
            return;

        var spare = stackalloc uint[Vector<uint>.Count];
        for (var y = (int)min.Y; y < (int)max.Y; y++)
        {
            var (left, right) = source.BeginRow(y);
            var row = (uint*)Pixels + (long)y * Stride;
            var x = Math.Clamp(left, (int)min.X, (int)max.X);
            var end = Math.Clamp(right, x, (int)max.X);
            for (; x <= end - Vector<uint>.Count; x += Vector<uint>.Count)
                source.At(x).LayOver(row + x);
            if (x == end)
                continue;

            // The last few pixels go through a copy, so that those beyond them are neither read nor written.
            for (var i = x; i < end; i++)
                spare[i - x] = row[i];
            source.At(x).LayOver(spare);
            for (var i = x; i < end; i++)
                row[i] = spare[i - x];
        }
    }
}
