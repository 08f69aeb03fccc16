using Enums;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Owns the runways: answers every question about them, and marks their ends busy as planes use them.</summary>
/// <param name="lanes">In the order of their IDs.</param>
/// <param name="planeManager">Tells when planes take and free runway ends.</param>
public sealed partial class LaneManager(List<Lane> lanes, Func<PlaneManager> planeManager) : Component, IResettable
{
    /// <summary>A path that crosses an end at this angle or more is not trying to land there.</summary>
    private const float WidestApproach = 90;

    private readonly List<Lane> _lanes = lanes;

    public Signal<Lane> OnLaneStatusChanged { get; } = new();

    public IReadOnlyList<Lane> Lanes => _lanes;
    public bool IsDone { get; private set; }

    public Lane GetLaneByID(LaneID IDToGet) => _lanes[(int)IDToGet];

    public List<Lane> GetLanesOpenToLanding() => _lanes.FindAll(lane => lane.IsOpenToLanding);

    public List<Lane> GetLanesOpenToDeparture() => _lanes.FindAll(lane => lane.IsOpenToDeparture);

    public List<Lane> GetLanesWithStripOfStatus(StripStatus status) =>
        _lanes.FindAll(lane => lane.GetStripByStatus(status) is not null);

    public int GetNbLaneOpenToLanding() => _lanes.Count(static lane => lane.IsOpenToLanding);

    /// <summary>Counts only the runways on which a plane could be put now.</summary>
    public int GetNbLaneOpenToDeparture() =>
        _lanes.Count(static lane => lane.GetStripByStatus(StripStatus.Departing) is { IsBusy: false });

    public List<string> GetOpenStripsNames() =>
        [.. _lanes.Select(lane => lane.GetPendingToOpenStrip()).OfType<Strip>().Select(strip => strip.StripName)];

    public Lane? GetClosestLandingLane(Plane plane, out float dist)
    {
        Lane? closest = null;
        dist = float.MaxValue;
        foreach (var lane in _lanes)
        {
            var distance = Vector2.Distance(lane.Node.Position.XY(), plane.Node.Position.XY());
            if (lane.IsOpenToLanding && distance < dist)
                (closest, dist) = (lane, distance);
        }
        return closest;
    }

    /// <summary>The arrival end that a path ending in these two points lands on.</summary>
    public Strip? IsPointWithinCollider(Vector2 point, Vector2 previousPoint, float maxAngle)
    {
        var direction = (point - previousPoint).Normalized();
        foreach (var lane in _lanes)
        {
            if (lane.GetStripByStatus(StripStatus.Arriving) is { } strip
                && strip.StripCollider.Bounds.Contains(point)
                && CheckIfAngleCorrect(point, direction, strip, maxAngle))
            {
                return strip;
            }
        }
        return null;
    }

    /// <summary>Whether the direction leads to the end's centre; the end flashes to tell the player.</summary>
    public bool CheckIfAngleCorrect(Vector2 position, Vector2 direction, Strip strip, float maxAngle)
    {
        var angle = Maths.Angle(direction, strip.CenterPosition.XY() - position);
        var isCorrect = angle <= maxAngle;
        if (angle < WidestApproach)
            strip.ToggleHighlight(isCorrect);
        return isCorrect;
    }

    /// <summary>Flashes the far end of a waiting plane's runway when its path gets there.</summary>
    public void IsPointInDepartStrip(Vector2 position, DepartingPlane plane)
    {
        if (plane.IsInTheAir)
            return;
        foreach (var lane in _lanes)
        {
            if (lane.GetStripByStatus(StripStatus.Departing)?.OppositeStrip is { } farEnd
                && (lane.NorthStrip == plane.DepartingStrip || lane.SouthStrip == plane.DepartingStrip)
                && farEnd.StripCollider.Bounds.Contains(position))
            {
                farEnd.ToggleHighlight(true);
            }
        }
    }

    public void HandlePlaneStateChanged(Plane plane)
    {
        switch (plane)
        {
            case ArrivingPlane { Status: PlaneStatus.Landing or PlaneStatus.Landed, LandingStrip: { } strip }:
                strip.SetIsBusy(plane, plane.Status == PlaneStatus.Landing);
                break;
            case DepartingPlane { Status: PlaneStatus.OnGroundToTakeOff or PlaneStatus.InAirToDepart, DepartingStrip: { } strip }:
                strip.SetIsBusy(plane, plane.Status == PlaneStatus.OnGroundToTakeOff);
                break;
            case { Status: PlaneStatus.OnGroundToTakeOff }:
                Log.Error("departing plane strip is null");
                break;
        }
    }

    public void HandleScenarioEvent(EventData eventData)
    {
        if (eventData is WindData wind)
            HandleWeatherChanged(wind);
        else if (eventData is StripStatusChangeData change)
            ApplyCondition(GetLaneByID(change.LaneToChangeID), change.Conditions);
    }

    public void HandleLaneStatusChanged(Lane lane, bool hasClosed) => OnLaneStatusChanged.Invoke(lane);

    public void ResetClass()
    {
        IsDone = false;
        MarkInitialized(false);
        foreach (var lane in _lanes)
        {
            lane.NorthStrip.ResetClass();
            lane.SouthStrip.ResetClass();
        }
        IsDone = true;
    }

    protected override void OnEnable()
    {
        ResetClass();
        Listen(ScenarioReader.OnTriggerEvent, HandleScenarioEvent);
        Listen(planeManager().OnPlaneStateChanged, HandlePlaneStateChanged);
        foreach (var lane in _lanes)
            Listen(lane.OnLaneStatusChanged, HandleLaneStatusChanged);
    }
}
