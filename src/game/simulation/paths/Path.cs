using System.Runtime.InteropServices;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// The line that the player draws and a plane flies. It grows towards the finger in evenly spaced points, turning no more sharply
/// than the plane can, and hides what has been flown.
/// </summary>
public sealed class Path(Line lineRenderer) : Component
{
    public const int NoIndex = -1;

    private const float MinFirstPointDistance = 0.5f;
    private const int FewestPointsToFollow = 3;

    /// <summary>How many points at the end are aimed afresh at every move of the finger, once the path is long enough.</summary>
    private const int NbPointsToRemove = 2;

    private const int FewestPointsToTrim = NbPointsToRemove + 5;

    /// <summary>A turn that exceeds the limit by more than this is a U-turn.</summary>
    private const float UTurnExcess = 90;

    /// <summary>The share of the arc's length that the finger must be away before a U-turn is drawn.</summary>
    private const float UTurnReach = 0.8f;

    /// <summary>In spacings: how far the finger must be along the bent direction before the path bends.</summary>
    private const float BendReach = 1.5f;

    private readonly List<Vector2> _points = [];
    private int _clampinPointIndex = NoIndex;

    public Signal OnLandingCourse { get; } = new();

    /// <summary>A longer path makes no U-turn.</summary>
    public int NbPointsMaxUTurn { get; init; } = 15;

    public IReadOnlyList<Vector2> Points => _points;
    public int PointFollowedIndex { get; private set; }
    public Vector2 FollowedPoint => _points[PointFollowedIndex];
    public bool HasPointToFollow => PointFollowedIndex < _points.Count;
    public bool IsBeingFollowed => _points.Count >= FewestPointsToFollow && HasPointToFollow;
    public int LandingIndex { get; private set; } = NoIndex;
    public Strip? LandingStrip { get; private set; }

    /// <summary>Whether the part that must run along the runway is complete.</summary>
    public bool IsClampingDestinationReached { get; private set; }

    /// <summary>The point of the endless line through a and b that is nearest to the given one.</summary>
    public static Vector2 GetPositionOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var direction = (b - a).Normalized();
        return a + direction * Vector2.Dot(point - a, direction);
    }

    /// <summary>The same, but never behind a.</summary>
    public static Vector2 GetPositivePositionOnSegment(Vector2 a, Vector2 b, Vector2 point) =>
        Vector2.Dot(point - a, b - a) > 0 ? GetPositionOnSegment(a, b, point) : a;

    public int GetNbPoints() => _points.Count;

    public Vector2 GetPointAt(int index) => _points[index];

    public void SetPointAt(int index, Vector2 pointToSet)
    {
        _points[index] = pointToSet;
        UpdateRenderingPosition();
    }

    public void AddPoint(Vector2 pointToAdd)
    {
        _points.Add(pointToAdd);
        Redraw();
    }

    public void RemovePointAt(int index)
    {
        if (!IsIndex(index))
            return;
        _points.RemoveAt(index);
        UpdateRenderingPosition();
    }

    public void RemovePointsAfter(int index)
    {
        CollectionsMarshal.SetCount(_points, index + 1);
        Redraw();
    }

    public void AddLandingPoint(Vector2 pointToAdd, Strip landingStrip)
    {
        AddPoint(pointToAdd);
        (LandingIndex, LandingStrip) = (_points.Count - 1, landingStrip);
    }

    public void SetLandingPointIndex(int index, Strip landingStrip)
    {
        if (!IsIndex(index))
            return;
        (LandingIndex, LandingStrip) = (index, landingStrip);
        OnLandingCourse.Invoke();
    }

    public void FollowNextPoint()
    {
        PointFollowedIndex++;
        if (HasPointToFollow)
            RefreshHiddenPath();
        else
            Clear();
    }

    public void Clear()
    {
        _points.Clear();
        PointFollowedIndex = 0;
        LandingStrip = null;
        LandingIndex = _clampinPointIndex = NoIndex;
        IsClampingDestinationReached = false;
        Redraw();
    }

    public void ReturnToCenter(IDraggable draggable)
    {
        Clear();
        AddpointTowards(Vector2.Zero, draggable.MinimumPointDistance, draggable.Position, draggable.MaxPathAngle);
        Redraw();
    }

    /// <summary>Aims the end of the path at the finger and grows it as far as the rules allow.</summary>
    /// <returns>The index of the first point that is new.</returns>
    public int ReachPoint(Vector2 pointToReach, float distance, Vector2 currentPosition, float maxAngle)
    {
        UpdatePathEnd(pointToReach, distance, currentPosition, maxAngle);
        var firstNew = _points.Count;
        bool grew;
        do
        {
            grew = AddpointTowards(pointToReach, distance, currentPosition, maxAngle)
                || BendAfter(pointToReach, distance, maxAngle);
        }
        while (grew);
        Redraw();
        return firstNew;
    }

    /// <summary>
    /// Drops the last points, wherever the finger is, but none that has been flown or that lies along the runway.
    /// </summary>
    public void UpdatePathEnd(Vector2 pointToAdd, float distance, Vector2 currentPosition, float maxAngle)
    {
        if (_points.Count < FewestPointsToTrim)
            return;
        var fixedPoints = Math.Max(PointFollowedIndex, _clampinPointIndex);
        CollectionsMarshal.SetCount(_points, Math.Max(_points.Count - NbPointsToRemove, fixedPoints));
    }

    /// <summary>One step of growth towards the finger.</summary>
    /// <returns>Whether the path grew.</returns>
    public bool AddpointTowards(Vector2 pointToAdd, float distance, Vector2 currentPosition, float maxAngle)
    {
        var count = _points.Count;
        if (count == 0)
        {
            if (Vector2.Distance(pointToAdd, currentPosition) >= MinFirstPointDistance)
                _points.Add(pointToAdd);
            return _points.Count > 0;
        }

        var last = _points[^1];
        var toTarget = pointToAdd - last;
        if (toTarget.Length() < distance)
            return false;

        var heading = count > 1 ? (last - _points[^2]).Normalized() : toTarget;
        var turn = Maths.SignedAngle(heading, toTarget);
        var (angle, limit) = (MathF.Abs(turn), turn > 0 ? maxAngle : -maxAngle);
        if (angle <= maxAngle)
            _points.Add(last + toTarget.Normalized() * distance);
        else if (angle <= maxAngle + UTurnExcess || toTarget.Length() < angle / maxAngle * distance * UTurnReach)
            AddClampedAnglePoint(pointToAdd, distance, last + heading.Rotate(limit));
        else if (count <= NbPointsMaxUTurn)
            AddArc(heading * distance, limit);
        return _points.Count > count;
    }

    /// <summary>One step towards <paramref name="clampingDestination"/>, if the finger is far enough along that way.</summary>
    public void AddClampedAnglePoint(Vector2 pointToAdd, float distance, Vector2 clampingDestination)
    {
        var last = _points[^1];
        var along = GetPositivePositionOnSegment(last, clampingDestination, pointToAdd) - last;
        if (along.Length() >= BendReach * distance)
            _points.Add(last + along.Normalized() * distance);
    }

    /// <summary>
    /// For a path whose first stretch is a straight line to a set point: extends it to the finger's progress along that line.
    /// </summary>
    public void ReachClampedDirection(Vector2 currentPosition, Vector2 pointToAdd, float distance, Vector2 clampingDestination)
    {
        var point = _points.Count > 0 ? _points[^1] : currentPosition;
        var reached = GetPositivePositionOnSegment(point, clampingDestination, pointToAdd);
        if (Vector2.Distance(point, reached) < distance || Vector2.Distance(clampingDestination, reached) <= distance)
            return;

        var step = (reached - point).Normalized() * distance;
        while (Vector2.Distance(point, clampingDestination) > distance)
        {
            point += step;
            if (Vector2.Distance(point, reached) <= distance)
                return;
            AddPoint(point);
        }
        AddPoint(clampingDestination);
        IsClampingDestinationReached = true;
        _clampinPointIndex = _points.Count;
    }

    public void SetSortingOrder(int index) => lineRenderer.Order = index;

    public void UpdateRenderingPosition() => lineRenderer.SetPoints(CollectionsMarshal.AsSpan(_points));

    /// <summary>Trims the drawn line to start one point behind the target; once only the last two points remain, hides it whole.</summary>
    public void RefreshHiddenPath()
    {
        if (!HasPointToFollow)
            return;
        var (followed, count) = (PointFollowedIndex, _points.Count);
        lineRenderer.HiddenUpTo = followed == 0 ? 0 : followed >= count - 2 ? 1 : (followed - 1f) / (count - 1);
    }

    private bool IsIndex(int index) => index >= 0 && index < _points.Count;

    // A quick stroke can end square to the sharpest turn: too far round to bend to, and not far enough round for a U-turn.
    private bool BendAfter(Vector2 finger, float distance, float maxAngle)
    {
        var turningCircle = distance / MathF.Sin(float.DegreesToRadians(maxAngle) / 2);
        if (_points is not [.., var previous, var last]
            || _points.Count > NbPointsMaxUTurn
            || Vector2.Distance(last, finger) <= turningCircle + distance)
        {
            return false;
        }
        var segment = (last - previous).Normalized() * distance;
        _points.Add(last + segment.Rotate(MathF.CopySign(maxAngle, Maths.SignedAngle(segment, finger - last))));
        return true;
    }

    private void AddArc(Vector2 segment, float turn)
    {
        _points.Add(_points[^1] + segment.Rotate(turn));
        _points.Add(_points[^1] + segment.Rotate(turn));
        _points.Add(_points[^1] + segment.Rotate(2 * turn));
    }

    private void Redraw()
    {
        RefreshHiddenPath();
        UpdateRenderingPosition();
    }
}
