/*
 * Brings arrivals in from a side of the map. It settles the side, looks for a free point there,
 * and only then takes a plane, aims it, starts a fuel countdown for priority planes and signals
 * the arrival.
 */
using Enums;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The spawner of normal play: arrivals start beyond an edge, clear of other planes, and head for the middle.</summary>
public sealed class RegularPlaneSpawner(
    SpawnManager spawnManager,
    PlaneManager planeManager,
    ExitManager exitManager,
    PathManager pathManager,
    DestinationManager destinationManager)
    : PlaneSpawner(spawnManager, planeManager, pathManager, exitManager, destinationManager)
{
    private const int MostCandidates = 11;
    private const float LeastFuelSeconds = 45;
    private const float MostFuelSeconds = 50;

    public override bool SpawnArrivingPlane(PlaneSize size, Direction direction, bool isPriorityPlane)
    {
        // Settled before the search, so listeners receive the side really used and not None.
        var side = direction == Direction.None ? UtilityMethods.GetRandomValidDirection() : direction;
        if (FindFreePoint(side) is not { } point)
        {
            Log.Error("Impossible to spawn plane, too close to other planes");
            return false;
        }

        var plane = PlaceArrivingPlane(size, point.XYZ());
        var middle = Rect.Around(Vector2.Zero, new Vector2(SpawnManager.DestinationSquareSize));
        // With a square of side 3 around the origin, the target lies at most 1.5 units from the
        // centre on each axis.
        plane.RotateTowardsWorld(middle.PointAt(new Vector2(Rng.Value(), Rng.Value())));
        if (isPriorityPlane)
            StartCountDown(plane, Rng.Range(LeastFuelSeconds, MostFuelSeconds), EmergencyType.LowFuel);
        OnArrivingPlaneSpawned.Invoke(plane, side);
        return true;
    }

    private Vector2? FindFreePoint(Direction side)
    {
        // A point passes when every active plane is at least MinSpawningDistance away. After 11
        // misses the result is null and the spawn fails, so a crowded edge cannot stall the game.
        for (var i = 0; i < MostCandidates; i++)
        {
            var point = Map.GetPointFromDirection(side, SpawnManager.SpawnDistanceFromScreen);
            if (SpawnManager.CheckShortestDistanceToPlane(point))
                return point;
        }
        return null;
    }
}
