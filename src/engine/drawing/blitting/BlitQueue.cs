using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Holds what is to be blitted until something else is drawn, then blits it all in bands of rows on the
/// <see cref="BandWorkers"/>. Every row gets the same pixels, in the same order, as when blitted whole, so the banding shows
/// nowhere. Its buffers only grow, so a frame like the last allocates nothing.
/// </summary>
internal sealed class BlitQueue(BandWorkers workers) : IBands
{
    /// <summary>For fewer pixels than this, waking another thread costs more than it saves.</summary>
    private const long LeastWorkToShare = 400_000;

    /// <summary>Bands per thread, so that one slow band leaves the others something to take.</summary>
    private const int BandsPerThread = 4;

    private const int LeastRowsPerBand = 8;

    /// <summary>How far, in pixels, Skia's edges may stray from the shape that it was asked to draw.</summary>
    private const float AntialiasingReach = 2;

    // Room from the start for a crowded level, whose frames then never grow these.
    private Op[] _ops = new Op[1024];
    private Vector2[] _points = new Vector2[16384];
    private int _count;
    private int _pointCount;
    private Blitter _target;
    private int _top;
    private int _rowsPerBand;

    public bool IsEmpty => _count == 0;

    public void Begin(Blitter target) => (_target, _count, _pointCount) = (target, 0, 0);

    /// <summary>Fills an area with an opaque colour, unless what comes next covers it with opaque pixels anyway.</summary>
    public void Clear(SKColor color, SKRectI area)
    {
        Add(new Op
        {
            Kind = OpKind.Clear,
            Clip = area,
            Left = area.Left,
            Top = area.Top,
            Right = area.Right,
            Bottom = area.Bottom,
            Pixel = Blitter.PixelOf(color),
        });
    }

    /// <inheritdoc cref="Blitter.Fill(SKColor, SKRectI)"/>
    public void Fill(SKColor color, SKRectI area, SKRectI clip) =>
        Add(new Op { Kind = OpKind.Fill, Tint = color, Clip = clip, Area = area }, PixelAreas.Of(area));

    /// <inheritdoc cref="Blitter.Draw(Raster, Matrix3x2, SKColor)"/>
    public void Draw(Raster raster, Matrix3x2 toTarget, SKColor tint, SKRectI clip)
    {
        var reach = Blitter.ReachOf(raster, toTarget);
        if (_count == 1 && _ops[0].Kind == OpKind.Clear && Covers(raster, toTarget, tint, clip, _ops[0].Clip))
            _count = 0;
        Add(new Op { Kind = OpKind.Picture, Raster = raster, ToTarget = toTarget, Tint = tint, Clip = clip }, reach);
    }

    /// <inheritdoc cref="Blitter.Draw(ReadOnlySpan{Vector2}, Pen)"/>
    public void Draw(ReadOnlySpan<Vector2> points, Pen pen, SKRectI clip)
    {
        if (_pointCount + points.Length > _points.Length)
            Array.Resize(ref _points, Math.Max(2 * _points.Length, _pointCount + points.Length));
        points.CopyTo(_points.AsSpan(_pointCount));
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        var op = new Op { Kind = OpKind.Line, Pen = pen, Clip = clip, PointsFrom = _pointCount, PointCount = points.Length };
        _pointCount += points.Length;
        Add(op, Rect.Between(min, max).Inset(-pen.OuterRadius));
    }

    /// <inheritdoc cref="Blitter.Draw(Vector2, Vector2, Pen)"/>
    public void Draw(Vector2 from, Vector2 to, Pen pen, SKRectI clip)
    {
        var op = new Op { Kind = OpKind.Stretch, Pen = pen, Clip = clip, From = from, To = to };
        Add(op, Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Inset(-pen.Radius));
    }

    /// <summary>Blits what waits if any of it could lie under or over something drawn in this part of the target.</summary>
    public void FlushIfAnyMeets(Rect reach)
    {
        var (min, max) = (reach.Min - new Vector2(AntialiasingReach), reach.Max + new Vector2(AntialiasingReach));

        foreach (ref readonly var op in _ops.AsSpan(0, _count))
        {
            if (op.Left < max.X && op.Right > min.X && op.Top < max.Y && op.Bottom > min.Y)
            {
                Flush();
                return;
            }
        }
    }

    /// <summary>Blits everything that waits, and returns when it is all in the target.</summary>
    public void Flush()
    {
        if (_count == 0)
            return;
        var (top, bottom, work) = (int.MaxValue, int.MinValue, 0L);
        foreach (ref readonly var op in _ops.AsSpan(0, _count))
        {
            (top, bottom) = (Math.Min(top, op.Top), Math.Max(bottom, op.Bottom));
            work += (long)(op.Bottom - op.Top) * (op.Right - op.Left);
        }

        // A thread for each share of work, and a few bands for each thread.
        var threads = (int)Math.Clamp(work / LeastWorkToShare, 1, workers.Count + 1);
        var bands = threads == 1 ? 1 : Math.Clamp((bottom - top) / LeastRowsPerBand, 1, threads * BandsPerThread);
        (_top, _rowsPerBand) = (top, (bottom - top + bands - 1) / bands);
        workers.Run(this, bands);
        (_count, _pointCount) = (0, 0);
    }

    void IBands.Draw(int band)
    {
        var (top, bottom) = (_top + band * _rowsPerBand, _top + (band + 1) * _rowsPerBand);
        foreach (ref readonly var op in _ops.AsSpan(0, _count))
        {
            if (op.Bottom <= top || op.Top >= bottom)
                continue;
            var clip = op.Clip with { Top = Math.Max(op.Clip.Top, top), Bottom = Math.Min(op.Clip.Bottom, bottom) };
            var blitter = _target with { Clip = clip };
            switch (op.Kind)
            {
                case OpKind.Clear:
                    blitter.Fill(op.Pixel);
                    break;
                case OpKind.Fill:
                    blitter.Fill(op.Tint, op.Area);
                    break;
                case OpKind.Picture:
                    blitter.Draw(op.Raster!, op.ToTarget, op.Tint);
                    break;
                case OpKind.Line:
                    blitter.Draw(_points.AsSpan(op.PointsFrom, op.PointCount), op.Pen);
                    break;
                default:
                    blitter.Draw(op.From, op.To, op.Pen);
                    break;
            }
        }
    }

    // Every pixel of the area gets an opaque one of the picture's, which hides whatever was there.
    private static bool Covers(Raster raster, Matrix3x2 toTarget, SKColor tint, SKRectI clip, SKRectI area)
    {
        if (tint.Alpha != byte.MaxValue || !(toTarget with { Translation = default }).IsIdentity
            || toTarget.Translation != Vector2.Round(toTarget.Translation) || !clip.Contains(area))
            return false;
        var (left, top) = ((int)toTarget.Translation.X, (int)toTarget.Translation.Y);
        return left <= area.Left && top <= area.Top && left + raster.Width >= area.Right && top + raster.Height >= area.Bottom
            && raster.IsOpaque;
    }

    private void Add(Op op, Rect reach)
    {
        op.Left = Math.Max(op.Clip.Left, (int)MathF.Floor(reach.Min.X) - 1);
        op.Top = Math.Max(op.Clip.Top, (int)MathF.Floor(reach.Min.Y) - 1);
        op.Right = Math.Min(op.Clip.Right, (int)MathF.Ceiling(reach.Max.X) + 2);
        op.Bottom = Math.Min(op.Clip.Bottom, (int)MathF.Ceiling(reach.Max.Y) + 2);
        if (op.Left < op.Right && op.Top < op.Bottom)
            Add(op);
    }

    private void Add(in Op op)
    {
        if (_count == _ops.Length)
            Array.Resize(ref _ops, 2 * _ops.Length);
        _ops[_count++] = op;
    }

    private enum OpKind
    {
        Clear,
        Fill,
        Picture,
        Line,
        Stretch,
    }

    private struct Op
    {
        public OpKind Kind;
        public SKRectI Clip;

        /// <summary>Around the pixels that it may change, from the first up to the last.</summary>
        public int Left, Top, Right, Bottom;

        public uint Pixel;
        public SKRectI Area;
        public Raster? Raster;
        public Matrix3x2 ToTarget;
        public SKColor Tint;
        public Pen Pen;
        public int PointsFrom, PointCount;
        public Vector2 From, To;
    }
}
