using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The ring around the houses that a plane must leave before it can be complained about again.</summary>
public sealed class ResidentialSurroundings : Component, IOverlapListener
{
    private readonly HashSet<Plane> _collidingPLanes = [];

    public bool Contains(Plane plane) => _collidingPLanes.Contains(plane);

    public void AddCollidingPlane(Plane plane) => _collidingPLanes.Add(plane);

    public void ClearPlanes() => _collidingPLanes.Clear();

    /// <summary>The plane whose outline that collider is.</summary>
    internal static Plane? PlaneOf(Collider collider) =>
        collider.Node.Layer == (int)LayerInt.Planes ? collider.Node.FindAbove<Plane>() : null;

    void IOverlapListener.OnOverlapExit(Collider other)
    {
        if (PlaneOf(other) is { } plane)
            _collidingPLanes.Remove(plane);
    }
}
