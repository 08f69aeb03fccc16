/*
 * Keeps a pool of icons and lends one to each plane that is arriving or delayed. Signals from the
 * spawn and plane managers attach an icon, and each late update moves the attached ones and points
 * them to the nearest border. Detached icons stay in the list for the next plane until a reset
 * destroys them all.
 */
using Enums;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Announces every plane that is about to fly onto the screen with an icon at the edge.</summary>
/// <param name="indicatorTransform">The area whose edge the icons follow, on a canvas in the world.</param>
public sealed class IndicatorHandler(
    Node indicatorTransform,
    Func<PlaneArrivalIndicator> indicatorPrefab,
    SpawnManager spawnManager,
    PlaneManager planeManager,
    SafeAreaSetter safeAreaSetter) : Component, IResettable
{
    private readonly Camera _camera = Scenes.Camera;
    private readonly List<PlaneArrivalIndicator> _listOfIndicators = [];

    public Node IndicatorTransform => indicatorTransform;
    public bool IsDone { get; private set; }

    public Vector2 WorldToViewportPoint(Vector2 point) => _camera.WorldToViewport(point);

    public Vector2 ViewportToWorldPoint(Vector2 point) => _camera.ViewportToWorld(point);

    public void ResetClass()
    {
        foreach (var indicator in _listOfIndicators)
            indicator.Node.Destroy();
        // Emptied along with the nodes, or the next late update would go through destroyed icons.
        _listOfIndicators.Clear();
        IsDone = true;
    }

    protected override void OnEnable()
    {
        Listen(spawnManager.OnArrivingPlaneSpawned, AddIndicatorToPlane);
        Listen(planeManager.OnPlaneStateChanged, HandlePlaneStateChanged);
    }

    protected override void OnLateUpdate()
    {
        foreach (var indicator in _listOfIndicators)
        {
            if (!indicator.IsAttached)
                continue;
            indicator.UpdateIndicator();
            // Measured from the icon after it has moved, and against the safe area rather than the
            // whole screen.
            indicator.PointTo(Map.GetClosestScreenBorder(indicator.Node.Position.XY(), safeAreaSetter.SafeAreaTransform));
        }
    }

    private void HandlePlaneStateChanged(Plane plane)
    {
        // A delayed plane is not spawned again, so its side is worked out from where it is now.
        if (plane.Status == PlaneStatus.Delayed)
            AddIndicatorToPlane(plane, Map.GetClosestScreenBorder(plane.Position));
    }

    /// <summary>
    /// No side means no icon. Otherwise the first free icon is taken and a new one made only when
    /// all are attached, so the list grows to the most needed at once.
    /// </summary>
    private void AddIndicatorToPlane(Plane plane, Direction side)
    {
        if (side != Direction.None)
            (_listOfIndicators.Find(indicator => !indicator.IsAttached) ?? CreateIndicator()).Attach(plane, side);
    }

    private PlaneArrivalIndicator CreateIndicator()
    {
        var indicator = indicatorPrefab();
        indicatorTransform.Add(indicator.Node);
        indicator.SetupTransformDimensions(this, indicatorTransform);
        _listOfIndicators.Add(indicator);
        return indicator;
    }
}
