using System.Runtime.CompilerServices;

namespace nl.Orvek.Engine;

/// <summary>
/// A vector of premultiplied pixels with room to do sums in: the even bytes of each (red and blue) and the odd ones (green and
/// opacity), widened to 16 bits. Weights run from 0 to 256.
/// </summary>
internal readonly record struct PixelLanes(Vector<ushort> Even, Vector<ushort> Odd)
{
    public const ushort Whole = 256;

    public bool IsTransparent => Odd == Vector<ushort>.Zero;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelLanes Unpack(Vector<uint> pixels) =>
        new(pixels.As<uint, ushort>() & new Vector<ushort>(0xff), pixels.As<uint, ushort>() >>> 8);

    /// <summary>One weight for each pixel, laid out for both of its halves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<ushort> Spread(Vector<uint> weights) => (weights | weights << 16).As<uint, ushort>();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static PixelLanes Lerp(PixelLanes from, PixelLanes to, Vector<ushort> weight)
    {
        var rest = new Vector<ushort>(Whole) - weight;
        return new(Rounded(from.Even * rest + to.Even * weight), Rounded(from.Odd * rest + to.Odd * weight));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public PixelLanes Times(PixelLanes weights) => new(Rounded(Even * weights.Even), Rounded(Odd * weights.Odd));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector<uint> Over(Vector<uint> behind)
    {
        var opacity = Odd.As<ushort, uint>() >>> 16;
        var rest = Spread(new Vector<uint>(Whole) - opacity - (opacity >>> 7));
        var (showing, most) = (Unpack(behind).Times(new(rest, rest)), new Vector<ushort>(0xff));
        return (Vector.Min(Even + showing.Even, most) | Vector.Min(Odd + showing.Odd, most) << 8).As<ushort, uint>();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Rounded(Vector<ushort> weighted) => (weighted + new Vector<ushort>(Whole / 2)) >>> 8;
}
