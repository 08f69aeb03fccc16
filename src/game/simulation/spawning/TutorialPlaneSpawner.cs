using Enums;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// The spawner of the tutorial: an arrival starts where the spawn manager stands, and its step places and turns it.
/// </summary>
public sealed class TutorialPlaneSpawner(
    SpawnManager spawnManager,
    PlaneManager planeManager,
    PathManager pathManager,
    ExitManager exitManager,
    DestinationManager destinationManager)
    : PlaneSpawner(spawnManager, planeManager, pathManager, exitManager, destinationManager)
{
    private const float LeastFuelSeconds = 30;
    private const float MostFuelSeconds = 35;

    public override bool SpawnArrivingPlane(PlaneSize size, Direction direction, bool isPriorityPlane)
    {
        var plane = PlaceArrivingPlane(size, SpawnManager.Node.Position);
        if (isPriorityPlane)
            StartCountDown(plane, Rng.Range(LeastFuelSeconds, MostFuelSeconds), EmergencyType.TutorialFailed);
        Log.Info("Spawn event invoked");
        OnArrivingPlaneSpawned.Invoke(plane, direction);
        return true;
    }
}
