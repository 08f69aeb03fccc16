using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A particular plane comes.</summary>
public sealed class SpawnData(
    PlaneSize planeSizeToSpawn,
    PlaneType planeTypeToSpawn,
    LaneID spawnLaneID,
    Direction spawnDirection,
    bool isPriorityPlane) : EventData(ScenarioEventType.SpawnEvent, 0)
{
    public SpawnData() : this(default, default, default, default, false) { }

    public PlaneSize PlaneSizeToSpawn { get; } = planeSizeToSpawn;
    public PlaneType PlaneTypeToSpawn { get; } = planeTypeToSpawn;

    /// <summary>Where a departure waits.</summary>
    public LaneID SpawnLaneID { get; } = spawnLaneID;

    public bool IsPriorityPlane { get; } = isPriorityPlane;

    /// <summary>The side that an arrival comes from, or that a departure leaves by.</summary>
    public Direction Direction { get; } = spawnDirection;
}
