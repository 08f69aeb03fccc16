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
        return PixelLanes.Between(
            Gather(_pixels, index), Gather(_pixels + 1, index), Gather(below, index), Gather(below + 1, index),
            PixelLanes.Spread(u & fraction), PixelLanes.Spread(v & fraction)).Times(tint);
    }

    // The clamp is what keeps every look-up inside the raster's memory.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> In256ths(Vector<float> columns, float start, float step, float end)
    {
        var exact = Vector.ConvertToInt32Native((new Vector<float>(start) + columns * step) * PixelLanes.Whole);
        var most = float.ConvertToIntegerNative<int>(end) * PixelLanes.Whole - 1;
        return Vector.Clamp(exact, Vector<int>.Zero, new Vector<int>(most)).As<int, uint>();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Gather(uint* pixels, Vector<uint> index)
    {
        if (Avx2.IsSupported && Vector<uint>.Count == Vector256<uint>.Count)
            return Avx2.GatherVector256(pixels, index.AsVector256().AsInt32(), sizeof(uint)).AsVector();
        var gathered = Vector<uint>.Zero;
        for (var lane = 0; lane < Vector<uint>.Count; lane++)
            gathered = gathered.WithElement(lane, pixels[index[lane]]);
        return gathered;
    }
}
