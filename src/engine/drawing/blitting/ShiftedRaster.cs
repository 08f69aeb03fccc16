/*
 * Blends each target pixel from four neighbours in the raster, with one pair of weights for the
 * whole raster because nothing is scaled. BeginRow must come before At, which reads the row
 * pointer it sets.
 */
using System.Runtime.CompilerServices;

namespace nl.Orvek.Engine;

/// <summary>A raster that is upright and unscaled, but lies between pixels.</summary>
internal unsafe struct ShiftedRaster(Raster raster, Vector2 corner, PixelLanes tint) : IPixelSource
{
    private readonly int _left = (int)MathF.Floor(corner.X);
    private readonly int _top = (int)MathF.Floor(corner.Y);
    private readonly int _stride = raster.Stride;
    private readonly Vector<ushort> _across = WeightOfNext(corner.X);
    private readonly Vector<ushort> _down = WeightOfNext(corner.Y);
    private uint* _row;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) BeginRow(int y)
    {
        // Moved back by _left, so that At can index with the target's own column.
        _row = raster.Row(y - _top) - _left;
        // Lying between pixels, the raster touches one column and one row more than it has.
        return y >= _top && y <= _top + raster.Height ? (_left, _left + raster.Width + 1) : default;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly PixelLanes At(int x)
    {
        uint* upper = _row + x, lower = upper + _stride;
        return PixelLanes
            .Between(Vector.Load(upper), Vector.Load(upper + 1), Vector.Load(lower), Vector.Load(lower + 1), _across, _down)
            .Times(tint);
    }

    /// <summary>
    /// At 3.25 the next pixel weighs 0.75 * 256 = 192.
    /// </summary>
    private static Vector<ushort> WeightOfNext(float position) =>
        new((ushort)((1 - position + MathF.Floor(position)) * PixelLanes.Whole));
}
