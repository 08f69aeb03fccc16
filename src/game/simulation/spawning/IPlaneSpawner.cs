using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Puts planes into play. Both ways of spawning answer whether there is a new plane.</summary>
public interface IPlaneSpawner
{
    Signal<Plane> OnDepartingPlaneSpawned { get; }

    /// <summary>Carries the side that the plane comes from.</summary>
    Signal<Plane, Direction> OnArrivingPlaneSpawned { get; }

    bool SpawnArrivingPlane(PlaneSize size, Direction direction, bool isPriorityPlane);

    bool SpawnDepartingPlane(PlaneSize size, Strip? strip, Direction leaveDirection);
}
