using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace nl.Orvek.Engine;

/// <summary>A raster that is turned or scaled, so that every pixel is looked up by itself.</summary>
internal unsafe struct TurnedRaster(Raster raster, Matrix3x2 toRaster, PixelLanes tint) : IPixelSource
{
    private readonly uint* _pixels = raster.Row(0);
    private readonly int _stride = raster.Stride;
    private readonly Vector2 _step = new(toRaster.M11, toRaster.M12);
    private readonly Vector2 _end = new(raster.Width + 1, raster.Height + 1);
    private Vector2 _start;

    /// <summary>Where the current row begins in the raster, in pixels that count the margin, whole in their middles.</summary>
    public readonly Vector2 Start => _start;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) BeginRow(int y)
    {
        // From the middle of the row's first pixel, to coordinates that are whole in the middle of a pixel and count the margin.
        _start = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toRaster) + new Vector2(0.5f);
        var (enters, leaves) = (-_start / _step, (_end - _start) / _step);
        var (first, last) = (Vector2.MinNumber(enters, leaves), Vector2.MaxNumber(enters, leaves));
        return ((int)float.MaxNumber(first.X, first.Y), (int)MathF.Ceiling(float.MinNumber(last.X, last.Y)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly PixelLanes At(int x)
    {
        var columns = Vector<float>.Indices + new Vector<float>(x);
        var (u, v) = (In256ths(columns, _start.X, _step.X, _end.X), In256ths(columns, _start.Y, _step.Y, _end.Y));
        var (index, fraction) = ((v >>> 8) * (uint)_stride + (u >>> 8), new Vector<uint>(0xff));
        var below = _pixels + _stride;
        var (topLeft, topRight) = GatherPairs(_pixels, index);
        var (bottomLeft, bottomRight) = GatherPairs(below, index);
        return PixelLanes.Between(
            topLeft, topRight, bottomLeft, bottomRight,
            PixelLanes.Spread(u & fraction), PixelLanes.Spread(v & fraction)).Times(tint);
    }

    /// <summary>Each pixel with its right-hand neighbour, fetched as one pair: half the look-ups of fetching them apart.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (Vector<uint> Left, Vector<uint> Right) GatherPairs(uint* pixels, Vector<uint> index)
    {
        if (Avx2.IsSupported && Vector<uint>.Count == Vector256<uint>.Count)
        {
            var indices = index.AsVector256().AsInt32();
            var first = Avx2.GatherVector256((long*)pixels, indices.GetLower(), sizeof(uint)).AsSingle();
            var second = Avx2.GatherVector256((long*)pixels, indices.GetUpper(), sizeof(uint)).AsSingle();
            // Within each half: the left pixels of both, then the right ones; then the quarters back in order.
            var left = Avx2.Permute4x64(Avx.Shuffle(first, second, 0b10_00_10_00).AsDouble(), 0b11_01_10_00);
            var right = Avx2.Permute4x64(Avx.Shuffle(first, second, 0b11_01_11_01).AsDouble(), 0b11_01_10_00);
            return (left.AsUInt32().AsVector(), right.AsUInt32().AsVector());
        }
        return (Gather(pixels, index), Gather(pixels + 1, index));
    }

    // The clamp is what keeps every look-up inside the raster's memory.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<uint> In256ths(Vector<float> columns, float start, float step, float end)
    {
        var exact = Vector.ConvertToInt32Native((new Vector<float>(start) + columns * step) * PixelLanes.Whole);
        var most = float.ConvertToIntegerNative<int>(end) * PixelLanes.Whole - 1;
        return Vector.Clamp(exact, Vector<int>.Zero, new Vector<int>(most)).As<int, uint>();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Gather(uint* pixels, Vector<uint> index)
    {
        var gathered = Vector<uint>.Zero;
        for (var lane = 0; lane < Vector<uint>.Count; lane++)
            gathered = gathered.WithElement(lane, pixels[index[lane]]);
        return gathered;
    }
}
