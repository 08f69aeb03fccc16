/*
 * Supplies the Blitter with a raster at a whole-pixel offset: BeginRow picks the row, then At
 * loads and tints its pixels without interpolating.
 */
using System.Runtime.CompilerServices;

namespace nl.Orvek.Engine;

/// <summary>A raster that lies pixel on pixel.</summary>
internal unsafe struct AlignedRaster(Raster raster, Vector2 corner, PixelLanes tint) : IPixelSource
{
    private readonly int _left = (int)corner.X;
    private uint* _row;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) BeginRow(int y)
    {
        y -= (int)corner.Y;
        // Biased by the left edge so that At can index by target column: with _left at 100, column
        // 100 reads element 1 of the row.
        _row = raster.Row(y + 1) + 1 - _left;
        return y >= 0 && y < raster.Height ? (_left, _left + raster.Width) : default;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly PixelLanes At(int x) => PixelLanes.Unpack(Vector.Load(_row + x)).Times(tint);
}
