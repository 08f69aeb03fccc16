using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace nl.Orvek.Engine;

/// <summary>
/// A raster that is only scaled, such as a pulsing ring. A row of it comes from the same two rows of the raster, and a few
/// columns from a short stretch of them, so its pixels are loaded side by side and shuffled into place rather than looked up
/// one by one. They come out exactly as a <see cref="TurnedRaster"/> would give them.
/// </summary>
internal unsafe struct ScaledRaster(Raster raster, Matrix3x2 toRaster, PixelLanes tint) : IPixelSource
{
    /// <summary>The furthest that the columns of one vector may lie apart in the raster: two vectors' worth.</summary>
    private const int Spread = 2 * 8 - 1;

    private readonly uint* _pixels = raster.Row(0);
    private readonly int _stride = raster.Stride;
    private readonly float _step = toRaster.M11;
    private readonly float _width = raster.Width + 1;
    private readonly float _height = raster.Height + 1;
    private TurnedRaster _rows = new(raster, toRaster, tint);
    private uint* _top;
    private Vector<ushort> _down;

    /// <summary>Whether this way can be taken: on a machine with 8 lanes, for a scale that neither mirrors nor shrinks much.</summary>
    public static bool Suits(Matrix3x2 toRaster) =>
        Avx2.IsSupported && Vector<uint>.Count == Vector256<uint>.Count && toRaster is { M12: 0, M21: 0, M11: > 0, M22: > 0 }
        && toRaster.M11 < 2;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) BeginRow(int y)
    {
        var span = _rows.BeginRow(y);
        var v = TurnedRaster.In256ths(Vector<float>.Zero, _rows.Start.Y, 0, _height)[0];
        _top = _pixels + (v >>> 8) * _stride;
        _down = PixelLanes.Spread(new Vector<uint>(v & 0xff));
        return span;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly PixelLanes At(int x)
    {
        var u = TurnedRaster.In256ths(Vector<float>.Indices + new Vector<float>(x), _rows.Start.X, _step, _width);
        var index = u >>> 8;
        var first = (int)index[0];
        Vector<uint> topLeft, topRight, bottomLeft, bottomRight;
        if ((int)index[Vector<uint>.Count - 1] - first <= Spread && first + Spread + 2 <= _stride)
        {
            var offset = index - new Vector<uint>((uint)first);
            (topLeft, topRight) = Shuffled(_top + first, offset);
            (bottomLeft, bottomRight) = Shuffled(_top + _stride + first, offset);
        }
        else
        {
            // By the right-hand edge, where the loads would run past the raster's memory.
            (topLeft, topRight) = TurnedRaster.GatherPairs(_top, index);
            (bottomLeft, bottomRight) = TurnedRaster.GatherPairs(_top + _stride, index);
        }
        return PixelLanes.Between(topLeft, topRight, bottomLeft, bottomRight, PixelLanes.Spread(u & new Vector<uint>(0xff)), _down)
            .Times(tint);
    }

    /// <summary>Each pixel at an offset of up to <see cref="Spread"/> from the first, and its right-hand neighbour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector<uint> Left, Vector<uint> Right) Shuffled(uint* row, Vector<uint> offset)
    {
        var lanes = offset.AsVector256();
        var isFar = Avx2.CompareGreaterThan(lanes.AsInt32(), Vector256.Create(7)).AsUInt32();
        var left = Avx2.BlendVariable(
            Avx2.PermuteVar8x32(Avx.LoadVector256(row), lanes), Avx2.PermuteVar8x32(Avx.LoadVector256(row + 8), lanes), isFar);
        var right = Avx2.BlendVariable(
            Avx2.PermuteVar8x32(Avx.LoadVector256(row + 1), lanes), Avx2.PermuteVar8x32(Avx.LoadVector256(row + 9), lanes),
            isFar);
        return (left.AsVector(), right.AsVector());
    }
}
