using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.TestScenes;

/// <summary>
/// For trying paths on a plane that stands still: spawns an arrival, and parks every arrival in the middle of the map.
/// </summary>
public sealed class PathTestScript(SpawnManager spawnManager, PlaneSize planeSizeToSpawn) : Component
{
    private readonly SpawnManager _spawnManager = spawnManager;
    private readonly PlaneSize _planeSizeToSpawn = planeSizeToSpawn;

    protected override void OnEnable() => Listen(_spawnManager.OnArrivingPlaneSpawned, Park);

    protected override void OnFirstUpdate() =>
        _spawnManager.SpawnArrivingPlane(_planeSizeToSpawn, Direction.West, isPriorityPlane: false);

    private void Park(Plane plane, Direction _)
    {
        plane.SetStatus(PlaneStatus.OnGroundToTakeOff);
        plane.SetPosition(Vector3.Zero);
    }
}
