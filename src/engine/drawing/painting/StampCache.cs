using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// Rasters that have been turned and tinted already. For a picture whose look holds still, the CPU copies such a stamp several
/// times faster than it would sample and tint the picture again.
/// </summary>
internal sealed class StampCache
{
    private const int FramesKeptUnused = 120;

    private readonly Dictionary<(SKImage Raster, Matrix3x2 Placement, SKColor Tint), Stamp> _stamps = [];
    private long _frame;

    /// <summary>The raster as the placement and an opaque tint leave it, and where its top left corner then lies.</summary>
    public (SKImage Image, Vector2 Corner) Get(SKImage raster, Matrix3x2 placement, SKColor tint)
    {
        if (!_stamps.TryGetValue((raster, placement, tint), out var stamp))
            _stamps[(raster, placement, tint)] = stamp = Cut(raster, placement, tint);
        stamp.LastUsed = _frame;
        return (stamp.Image, stamp.Corner);
    }

    public void EndFrame() => Drop(usedBefore: ++_frame - FramesKeptUnused);

    public void Clear() => Drop(usedBefore: long.MaxValue);

    private static Stamp Cut(SKImage raster, Matrix3x2 placement, SKColor tint)
    {
        var bounds = new Rect(0, 0, raster.Width, raster.Height).Transformed(placement);
        var corner = Vector2.Round(bounds.Min, MidpointRounding.ToNegativeInfinity);
        var size = Vector2.Round(bounds.Max - corner, MidpointRounding.ToPositiveInfinity);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.SetMatrix((placement * Matrix3x2.CreateTranslation(-corner)).ToSkia());
        surface.Canvas.DrawImage(raster, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return new Stamp(surface.Snapshot(), corner);
    }

    private void Drop(long usedBefore)
    {
        foreach (var (key, stamp) in _stamps)
        {
            if (stamp.LastUsed < usedBefore && _stamps.Remove(key))
                stamp.Image.Dispose();
        }
    }

    private sealed record Stamp(SKImage Image, Vector2 Corner)
    {
        public long LastUsed { get; set; }
    }
}
