/*
 * Holds one piece of a collider's shape in world space and answers containment and touch queries
 * about it. Place must run first, and again after each move, because the queries read only the
 * corners, radius and bounds it stored. Nearest serves the tests against points and circles, while
 * two polygons are compared through Separates and Project.
 */
namespace nl.Orvek.Engine;

/// <summary>A convex polygon of either winding, or a circle: a single corner with a radius.</summary>
internal sealed class Convex(Vector2[] localCorners, float radius)
{
    /// <summary>
    /// World copies. The local array is kept by reference, so its owner may rewrite it and call
    /// Place again.
    /// </summary>
    private readonly Vector2[] _corners = new Vector2[localCorners.Length];
    private float _radius;

    public Rect Bounds { get; private set; }

    private bool IsCircle => _corners.Length == 1;

    /// <returns>The bounds in the world.</returns>
    public Rect Place(Matrix3x2 m)
    {
        // A circle stays round under uneven scale and takes the larger factor: radius 0.5 at scale
        // (2, 3) becomes 1.5.
        _radius = radius * MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < _corners.Length; i++)
        {
            _corners[i] = Vector2.Transform(localCorners[i], m);
            (min, max) = (Vector2.MinNative(min, _corners[i]), Vector2.MaxNative(max, _corners[i]));
        }
        return Bounds = Rect.Between(min, max).Inset(-_radius);
    }

    public bool Contains(Vector2 point) => Vector2.Distance(Nearest(point), point) <= _radius;

    public bool Touches(Convex other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (other.IsCircle)
            return Vector2.Distance(Nearest(other._corners[0]), other._corners[0]) <= _radius + other._radius;
        // The swap recurses only once, as the circle is then the other. Polygons touch when no
        // edge of either gives a separating axis.
        return IsCircle ? other.Touches(this) : !Separates(other) && !other.Separates(this);
    }

    /// <summary>A point where two pieces that touch meet.</summary>
    public Vector2 MeetingPoint(Convex other)
    {
        var own = Nearest(other.Bounds.Center);
        // Steps from a circle's centre to its rim; with radius 0 the point stays put.
        own += (other.Nearest(own) - own).Normalized() * _radius;
        return other.IsCircle ? own : other.Nearest(own);
    }

    /// <summary>The point of the polygon, or the circle's centre, that is nearest to the given one.</summary>
    private Vector2 Nearest(Vector2 point)
    {
        var nearest = _corners[0];
        if (IsCircle)
            return nearest;
        var (toTheLeft, toTheRight) = (false, false);
        var from = _corners[^1];
        foreach (var to in _corners)
        {
            var edge = to - from;
            var side = Maths.Cross(edge, point - from);
            (toTheLeft, toTheRight) = (toTheLeft || side > 0, toTheRight || side < 0);
            var onEdge = from + edge * Maths.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared());
            if (Vector2.DistanceSquared(onEdge, point) < Vector2.DistanceSquared(nearest, point))
                nearest = onEdge;
            from = to;
        }
        // Signs all on one side mean the point is inside, whatever the winding, so it is its own
        // nearest point.
        return toTheLeft != toTheRight ? point : nearest;
    }

    private bool Separates(Convex other)
    {
        var from = _corners[^1];
        foreach (var to in _corners)
        {
            var axis = new Vector2(from.Y - to.Y, to.X - from.X);
            var (own, others) = (Project(axis), other.Project(axis));
            // Strict, so ranges that just meet, such as 0 to 1 and 1 to 2, still touch.
            if (own.Max < others.Min || others.Max < own.Min)
                return true;
            from = to;
        }
        return false;
    }

    private (float Min, float Max) Project(Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in _corners)
        {
            var along = Vector2.Dot(corner, axis);
            (min, max) = (float.MinNative(min, along), float.MaxNative(max, along));
        }
        return (min, max);
    }
}
