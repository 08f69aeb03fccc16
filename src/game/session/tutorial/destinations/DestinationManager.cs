/*
 * Points out where a departing plane has to leave, using one marker for the left and right edges
 * and another for the top and bottom. SetDestination subscribes to a departing plane, whose tap
 * places and shows the matching marker and makes it the remembered plane. The markers go away when
 * that plane departs or is disabled, or when an arriving plane is tapped. OnCreate must have run
 * for arriving planes to be noticed.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Marks the edge of the screen by which the departing plane that was clicked last must leave.</summary>
public sealed class DestinationManager(
    Func<SpawnManager> spawnManager,
    DestinationMarker sideDestinationMarker,
    DestinationMarker topBottomDestinationMarker) : Component
{
    private readonly Func<SpawnManager> _spawnManager = spawnManager;
    private readonly DestinationMarker _sideDestinationMarker = sideDestinationMarker;
    private readonly DestinationMarker _topBottomDestinationMarker = topBottomDestinationMarker;
    private Plane? _lastDepartedPlane;

    /// <summary>Watches a new departing plane for as long as it is in play.</summary>
    public void SetDestination(DepartingPlane plane)
    {
        plane.OnPlaneDisabled.AddListener(OnPlaneDisabled);
        plane.OnPlaneStatusChanged.AddListener(OnPlaneStatusChanged);
        plane.OnPlaneTapped.AddListener(ShowDestinationMarker);
    }

    public void ShowDestinationMarker(Plane plane)
    {
        _lastDepartedPlane = plane;
        // Anything but a DepartingPlane makes the cast throw. Without an exit country the value is
        // null, no case matches, and both markers stay as they were.
        switch (((DepartingPlane)plane).ExitCountry?.ExitDirection)
        {
            case Direction.North: Show(_topBottomDestinationMarker, Anchor.Top, _sideDestinationMarker); break;
            case Direction.East: Show(_sideDestinationMarker, Anchor.Right, _topBottomDestinationMarker); break;
            case Direction.South: Show(_topBottomDestinationMarker, Anchor.Bottom, _sideDestinationMarker); break;
            case Direction.West: Show(_sideDestinationMarker, Anchor.Left, _topBottomDestinationMarker); break;
        }
    }

    public void OnPlaneStatusChanged(Plane plane)
    {
        // Departing counts as leaving play, so the listeners are already gone when the plane is
        // disabled later.
        if (plane.Status == PlaneStatus.Departed)
            OnPlaneDisabled(plane);
    }

    public void DisableAllDestinationMarkers()
    {
        _sideDestinationMarker.AnimateOut();
        _topBottomDestinationMarker.AnimateOut();
    }

    protected override void OnCreate()
    {
        ListenForLife(_spawnManager().OnArrivingPlaneSpawned, HandleArrivingPlaneSpawned);
        _sideDestinationMarker.Node.SetActive(false);
        _topBottomDestinationMarker.Node.SetActive(false);
    }

    private static void Show(DestinationMarker marker, Vector2 edge, DestinationMarker other)
    {
        // The anchors must be set before AnimateIn, which reads them to decide whether to mirror
        // the marker.
        marker.Node.Box.AnchorMin = marker.Node.Box.AnchorMax = edge;
        marker.Node.At(Vector2.Zero);
        marker.AnimateIn();
        other.AnimateOut();
    }

    private void OnPlaneDisabled(Plane plane)
    {
        // Detaching here keeps a plane that is handed to SetDestination again from carrying every
        // listener twice.
        plane.OnPlaneDisabled.RemoveListener(OnPlaneDisabled);
        plane.OnPlaneStatusChanged.RemoveListener(OnPlaneStatusChanged);
        plane.OnPlaneTapped.RemoveListener(ShowDestinationMarker);
        if (plane == _lastDepartedPlane)
            DisableAllDestinationMarkers();
    }

    private void HandleArrivingPlaneSpawned(Plane plane, Direction side)
    {
        // A plane from the pool has the listener already.
        plane.OnPlaneTapped.RemoveListener(HandleArrivingPlaneTapped);
        plane.OnPlaneTapped.AddListener(HandleArrivingPlaneTapped);
    }

    private void HandleArrivingPlaneTapped(Plane plane) => DisableAllDestinationMarkers();
}
