using System.Runtime.CompilerServices;
using SkiaSharp;

namespace nl.Orvek.Engine;

/// <summary>
/// A vector of premultiplied pixels with room to do sums in: the even bytes of each (red and blue) and the odd ones (green and
/// opacity), widened to 16 bits. Weights run from 0 to 256.
/// </summary>
internal readonly record struct PixelLanes(Vector<ushort> Even, Vector<ushort> Odd)
{
    public const ushort Whole = 256;

    public static PixelLanes Of(SKColor color) => Unpack(Vector<uint>.AllBitsSet).Times(WeightsOf(color));

    /// <summary>What pixels are multiplied by to take on a tint.</summary>
    public static PixelLanes WeightsOf(SKColor tint)
    {
        var (first, third) = MemoryTarget.IsBlueFirst ? (tint.Blue, tint.Red) : (tint.Red, tint.Blue);
        return new PixelLanes(Pair(first, third), Pair(tint.Green, byte.MaxValue));

        Vector<ushort> Pair(byte low, byte high) => new Vector<uint>(Weight(low) | Weight(high) << 16).As<uint, ushort>();

        uint Weight(byte channel) => (uint)(channel * tint.Alpha * Whole / (255f * 255) + 0.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelLanes Unpack(Vector<uint> pixels) =>
        new(pixels.As<uint, ushort>() & new Vector<ushort>(0xff), pixels.As<uint, ushort>() >>> 8);

    /// <summary>One weight for each pixel, laid out for both of its halves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<ushort> Spread(Vector<uint> weights) => (weights | weights << 16).As<uint, ushort>();

    /// <summary>The blend of four neighbours, that far across and down from the first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelLanes Between(
        Vector<uint> topLeft, Vector<uint> topRight, Vector<uint> bottomLeft, Vector<uint> bottomRight,
        Vector<ushort> across, Vector<ushort> down) =>
        Lerp(Lerp(Unpack(topLeft), Unpack(topRight), across), Lerp(Unpack(bottomLeft), Unpack(bottomRight), across), down);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public PixelLanes Times(PixelLanes weights) => new(Rounded(Even * weights.Even), Rounded(Odd * weights.Odd));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public PixelLanes Times(Vector<ushort> weights) => Times(new PixelLanes(weights, weights));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public PixelLanes Over(PixelLanes behind)
    {
        var opacity = Odd.As<ushort, uint>() >>> 16;
        var showing = behind.Times(Spread(new Vector<uint>(Whole) - opacity - (opacity >>> 7)));
        var most = new Vector<ushort>(0xff);
        return new(Vector.Min(Even + showing.Even, most), Vector.Min(Odd + showing.Odd, most));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public unsafe void LayOver(uint* target)
    {
        if (Odd == Vector<ushort>.Zero)
            return;
        var isOpaque = Odd.As<ushort, uint>() >>> 16 == new Vector<uint>(0xff);
        var result = isOpaque ? this : Over(Unpack(Vector.Load(target)));
        (result.Even | result.Odd << 8).As<ushort, uint>().Store(target);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static PixelLanes Lerp(PixelLanes from, PixelLanes to, Vector<ushort> weight)
    {
        var rest = new Vector<ushort>(Whole) - weight;
        return new(Rounded(from.Even * rest + to.Even * weight), Rounded(from.Odd * rest + to.Odd * weight));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Rounded(Vector<ushort> weighted) => (weighted + new Vector<ushort>(Whole / 2)) >>> 8;
}
