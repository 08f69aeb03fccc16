/*
 * Turns collider overlaps into signals that ExitManager, among others, can act on. Planes are
 * reported both ways, with the side when they leave; clouds only when they leave. The box takes
 * its size from the camera's view once, at the first update.
 */
using Enums;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A box the size of the screen that reports the planes and clouds that cross its edge.</summary>
public sealed class AirspaceManager(BoxCollider boxCollider) : Component, IResettable, IOverlapListener
{
    public Signal<Plane> OnPlaneEnteringAirSpace { get; } = new();
    public Signal<Plane, Direction> OnPlaneLeavingAirSpace { get; } = new();
    public Signal<InGameCloud> OnCloudLeavingAirspace { get; } = new();

    public bool IsDone { get; private set; }

    public void ResetClass() => IsDone = true;

    void IOverlapListener.OnOverlapEnter(Collider other)
    {
        if (other.Node.FindAbove<Plane>() is { } plane)
            OnPlaneEnteringAirSpace.Invoke(plane);
    }

    void IOverlapListener.OnOverlapExit(Collider other)
    {
        if (other.Node.FindAbove<Plane>() is { } plane)
            OnPlaneLeavingAirSpace.Invoke(plane, ExitSide(plane.Position));
        if (other.Node.Find<InGameCloud>() is { } cloud)
            OnCloudLeavingAirspace.Invoke(cloud);
    }

    protected override void OnFirstUpdate() => boxCollider.Size = Scenes.Camera.View.Size;

    /// <summary>
    /// The view spans 0 to 1 on both axes, and west and east are tested first: a plane at (1.02,
    /// 1.01) leaves by the east, not the north. A position still inside gives None.
    /// </summary>
    private static Direction ExitSide(Vector2 position) => Scenes.Camera.WorldToViewport(position) switch
    {
        { X: <= 0 } => Direction.West,
        { X: >= 1 } => Direction.East,
        { Y: >= 1 } => Direction.North,
        { Y: <= 0 } => Direction.South,
        _ => Direction.None,
    };
}
