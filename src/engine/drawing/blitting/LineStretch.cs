using System.Runtime.CompilerServices;

namespace nl.Orvek.Engine;

/// <summary>
/// One straight stretch of a line. Where it meets another, both are cut off square to the line's direction at the joint, so every
/// pixel belongs to just one of them and a translucent line shows no beads. An end without a joint is round.
/// </summary>
internal struct LineStretch(Vector2 from, Vector2 to, Vector2? startJoint, Vector2? endJoint, Pen pen) : IPixelSource
{
    private readonly Vector2 _along = to - from;
    private readonly Vector2 _share = (to - from) / Vector2.DistanceSquared(from, to);
    private readonly Vector2 _startJoint = startJoint ?? Vector2.Zero;
    private readonly Vector2 _endJoint = endJoint ?? Vector2.Zero;
    private readonly Vector<float> _endCut = new(endJoint is null ? 1 : 0);
    private float _y;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) BeginRow(int y)
    {
        _y = y + 0.5f;
        return (0, int.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly PixelLanes At(int x)
    {
        var columns = Vector<float>.Indices + new Vector<float>(x + 0.5f);
        var isOwn = Vector.GreaterThanOrEqual(Dot(columns, from, _startJoint), Vector<float>.Zero)
            & Vector.LessThan(Dot(columns, to, _endJoint), _endCut);
        var t = Vector.ClampNative(Dot(columns, from, _share), Vector<float>.Zero, Vector<float>.One);
        var (dx, dy) = (columns - new Vector<float>(from.X) - t * _along.X, new Vector<float>(_y - from.Y) - t * _along.Y);
        var distance = Vector.SquareRoot(dx * dx + dy * dy);
        return pen.Core.Times(Coverage(pen.Radius, distance, isOwn))
            .Over(pen.Edge.Times(Coverage(pen.OuterRadius, distance, isOwn)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Coverage(float radius, Vector<float> distance, Vector<int> isOwn)
    {
        var share = Vector.ClampNative(new Vector<float>(radius + 0.5f) - distance, Vector<float>.Zero, Vector<float>.One);
        return PixelLanes.Spread((Vector.ConvertToInt32Native(share * PixelLanes.Whole) & isOwn).As<int, uint>());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly Vector<float> Dot(Vector<float> columns, Vector2 origin, Vector2 direction) =>
        (columns - new Vector<float>(origin.X)) * direction.X + new Vector<float>((_y - origin.Y) * direction.Y);
}
