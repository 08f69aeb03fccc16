using nl.Orvek.Utils.Exceptions;

namespace nl.Orvek.Utils.Functions;

// Lines, segments and spheres.
public static partial class OrvekMath
{
    private const float DefaultDegreesOff = 5;
    private const float SameLineTolerance = 0.05f;
    private const string NoOverlap = "Parallel Lines. No Overlap";

    /// <summary>The point of the segment that is nearest to a position.</summary>
    public static Vector3 ClosestPointOnLine(Vector3 lineStart, Vector3 lineEnd, Vector3 posToCheckFrom)
    {
        var along = lineEnd - lineStart;
        var place = Vector3.Dot(posToCheckFrom - lineStart, along) / along.LengthSquared();
        return Vector3.Lerp(lineStart, lineEnd, Maths.Clamp01(place));
    }

    /// <summary>Where two lines cross or, for two pieces of one line, the middle of what they share.</summary>
    /// <param name="a">The crossing's place on the first line: 0 at its first point, 1 at its second.</param>
    /// <param name="b">The same for the second line.</param>
    /// <exception cref="NoIntersectionException">They have no point in common.</exception>
    public static Vector3 IntersectLineLine(
        Vector3 line1Point1, Vector3 line1Point2, Vector3 line2Point1, Vector3 line2Point2, out float a, out float b)
    {
        var (first, second, between) = (line1Point2 - line1Point1, line2Point2 - line2Point1, line2Point1 - line1Point1);
        var normal = Vector3.Cross(first, second);
        if (Vector3.Dot(between, normal) != 0)
            throw new NoIntersectionException("Not Coplanar");
        if (normal.LengthSquared() == 0)
        {
            (a, b) = (0, 0);
            return MiddleOfOverlap(line1Point1, line1Point2, line2Point1, line2Point2);
        }
        a = Vector3.Dot(Vector3.Cross(between, second), normal) / normal.LengthSquared();
        b = Vector3.Dot(Vector3.Cross(between, first), normal) / normal.LengthSquared();
        return line1Point1 + a * first;
    }

    /// <param name="detail">The decimal place at which a crossing just beyond an end still counts.</param>
    public static Vector3 IntersectLineSegment(
        Vector3 segmentStart, Vector3 segmentEnd, Vector3 linePoint1, Vector3 linePoint2, int detail)
    {
        var crossing = IntersectLineLine(segmentStart, segmentEnd, linePoint1, linePoint2, out var a, out _);
        return IsOnSegment(a, detail) ? crossing : throw new NoIntersectionException();
    }

    /// <inheritdoc cref="IntersectLineSegment"/>
    public static Vector3 IntersectSegmentSegment(
        Vector3 segment1Start, Vector3 segment1End, Vector3 segment2Start, Vector3 segment2End, int detail)
    {
        var crossing = IntersectLineLine(segment1Start, segment1End, segment2Start, segment2End, out var a, out var b);
        return IsOnSegment(a, detail) && IsOnSegment(b, detail) ? crossing : throw new NoIntersectionException();
    }

    /// <summary>What two segments of one line share, from left to right, and the bounds of both together.</summary>
    public static (Vector2 Start, Vector2 End)? GetOverlap(
        Vector2 segment1Start, Vector2 segment1End, Vector2 segment2Start, Vector2 segment2End, out Vector2 min, out Vector2 max)
    {
        var (min1, max1) = (Vector2.Min(segment1Start, segment1End), Vector2.Max(segment1Start, segment1End));
        var (min2, max2) = (Vector2.Min(segment2Start, segment2End), Vector2.Max(segment2Start, segment2End));
        (min, max) = (Vector2.Min(min1, min2), Vector2.Max(max1, max2));
        var (low, high) = (Vector2.Max(min1, min2), Vector2.Min(max1, max2));
        var slope = (segment1End.Y - segment1Start.Y) / (segment1End.X - segment1Start.X);
        if (IsAlmostZero(slope))
            (low.Y, high.Y) = (max.Y, min.Y);
        if (high.X < low.X || high.Y < low.Y)
            return null;
        return slope < 0 ? (low with { Y = high.Y }, high with { Y = low.Y }) : (low, high);
    }

    /// <summary>Opposite directions are parallel too.</summary>
    public static bool AreParallel(
        Vector3 line1Start, Vector3 line1End, Vector3 line2Start, Vector3 line2End, float threshold = DefaultDegreesOff)
    {
        var angle = RadiansBetween(line1End - line1Start, line2End - line2Start);
        return MathF.Min(angle, MathF.PI - angle) <= DegreesToRadians(threshold);
    }

    public static bool AreCollinear(
        Vector3 line1Start, Vector3 line1End, Vector3 line2Start, Vector3 line2End, float threshold = DefaultDegreesOff) =>
        AreParallel(line1Start, line1End, line2Start, line2End, threshold)
        && Vector3.Cross(line1End - line1Start, line2Start - line1Start) == Vector3.Zero;

    /// <summary>The distance over a sphere around the origin, between the places below two positions.</summary>
    public static float SphericalDistance(Vector3 pos1, Vector3 pos2, float sphereRadius) =>
        RadiansBetween(pos1, pos2) * sphereRadius;

    // Rounding can carry the cosine just past 1, where it has no angle.
    private static float RadiansBetween(Vector3 a, Vector3 b) =>
        (float)Math.Acos(Math.Clamp(Vector3.Dot(a, b) / Math.Sqrt((double)a.LengthSquared() * b.LengthSquared()), -1, 1));

    private static bool IsOnSegment(float place, int detail)
    {
        var slack = 2 * MathF.Pow(10, -detail);
        return place >= -slack && place <= 1 + slack;
    }

    private static Vector3 MiddleOfOverlap(Vector3 p1, Vector3 p2, Vector3 q1, Vector3 q2)
    {
        var direction = p2 - p1;
        var ratios = (q1 - p1) / direction;
        if (Along(q1) > Along(q2))
            (q1, q2) = (q2, q1);
        var (start, end) = (Along(p1) > Along(q1) ? p1 : q1, Along(p2) < Along(q2) ? p2 : q2);
        if (Differ(ratios.X, ratios.Y) || Differ(ratios.Y, ratios.Z) || Differ(ratios.Z, ratios.X) || Along(start) > Along(end))
            throw new NoIntersectionException(NoOverlap);
        return (start + end) / 2;

        float Along(Vector3 point) => Vector3.Dot(point, direction);

        // An undefined ratio differs from nothing.
        static bool Differ(float a, float b) => MathF.Abs(a - b) > SameLineTolerance;
    }
}
