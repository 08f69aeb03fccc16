using System.Runtime.CompilerServices;

namespace nl.Orvek.Engine;

/// <summary>
/// A straight stretch in one colour, cut off square at both ends, as Skia strokes a line with butt caps. A pixel is covered by
/// as much of it as lies across and as much as lies along the stretch, each measured over the pixel's width.
/// </summary>
internal struct FlatStretch : IPixelSource
{
    private readonly Vector2 _from;
    private readonly Vector2 _direction;
    private readonly float _length;
    private readonly float _radius;
    private readonly PixelLanes _color;
    private float _alongAtRow;
    private float _acrossAtRow;

    /// <param name="radius">Half the width, in the target's pixels.</param>
    public FlatStretch(Vector2 from, Vector2 to, PixelLanes color, float radius)
    {
        (_from, _length, _radius, _color) = (from, Vector2.Distance(from, to), radius, color);
        _direction = (to - from) / _length;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) BeginRow(int y)
    {
        var down = y + 0.5f - _from.Y;
        (_alongAtRow, _acrossAtRow) = (down * _direction.Y, -down * _direction.X);
        return (0, int.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly PixelLanes At(int x)
    {
        var right = Vector<float>.Indices + new Vector<float>(x + 0.5f - _from.X);
        var along = right * _direction.X + new Vector<float>(_alongAtRow);
        var across = right * _direction.Y + new Vector<float>(_acrossAtRow);
        var share = Overlap(along, Vector<float>.Zero, new Vector<float>(_length))
            * Overlap(across, new Vector<float>(-_radius), new Vector<float>(_radius));
        var weights = Vector.ConvertToInt32Native(share * PixelLanes.Whole).As<int, uint>();
        return _color.Times(PixelLanes.Spread(weights));
    }

    // How much of a pixel's width, around a point, lies between two others on the same line.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Overlap(Vector<float> point, Vector<float> start, Vector<float> end)
    {
        var half = new Vector<float>(0.5f);
        var overlap = Vector.Min(point + half, end) - Vector.Max(point - half, start);
        return Vector.ClampNative(overlap, Vector<float>.Zero, Vector<float>.One);
    }
}
