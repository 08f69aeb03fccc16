/*
 * Tracks one plane at a time from beyond the screen edge. SetupTransformDimensions must run first,
 * because it stores the converter and the viewport area that the icon may use. Attach then ties
 * the icon to a plane, and UpdateIndicator moves it until the nose enters that area or the plane
 * is disabled, both of which end in Detach.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The icon that slides along the edge of the screen with a plane outside it, until that plane's nose is in.</summary>
public sealed class PlaneArrivalIndicator(Image indicatorImage, Picture normalPlaneIndicator, Picture priorityPlaneIndicator)
    : Component
{
    private Plane? _attachedPlane;
    private IndicatorDimensions _indicator;

    /// <summary>Raised once the plane has been let go, and so without one.</summary>
    public Signal<Plane?> OnIndicatorDeattached { get; } = new();

    /// <summary>Converts between the world and the viewport.</summary>
    public IndicatorHandler? Handler { private get; set; }

    public bool IsAttached => _attachedPlane.Exists();

    /// <summary>
    /// Measures the parent's box once, in viewport units, so a later change of view or box needs
    /// another call. Setting Handler alone leaves the area at its default.
    /// </summary>
    public void SetupTransformDimensions(IndicatorHandler handler, Node parentTransform)
    {
        Handler = handler;
        var area = parentTransform.Box.WorldRect;
        var (min, max) = (handler.WorldToViewportPoint(area.Min), handler.WorldToViewportPoint(area.Max));
        _indicator = new IndicatorDimensions(min.X, max.X, min.Y, max.Y);
    }

    public void Attach(Plane plane, Direction side)
    {
        _attachedPlane = plane;
        indicatorImage.Picture = plane.IsPriorityPlane ? priorityPlaneIndicator : normalPlaneIndicator;
        Node.Position = plane.Position.XYZ();
        PointTo(side);
        Node.SetActive(true);
        Listen(plane.OnPlaneDisabled, (Plane _) => Detach());
    }

    /// <summary>
    /// Any side not listed leaves the icon unturned.
    /// </summary>
    public void PointTo(Direction side) => Node.LocalAngle = side switch
    {
        Direction.North => 180,
        Direction.East => 90,
        Direction.West => -90,
        _ => 0,
    };

    public void UpdateIndicator()
    {
        if (!_attachedPlane.Exists() || Handler is null)
            return;
        var nose = Handler.WorldToViewportPoint(_attachedPlane.NosePoint.Position.XY());
        // Clamping pins the icon to the border: with an area of 0 to 1 both ways, a nose at (1.3,
        // 0.4) puts it at (1, 0.4).
        Node.Position = Handler.ViewportToWorldPoint(_indicator.Area.Clamp(nose)).XYZ();
        if (_indicator.Area.Contains(nose))
            Detach();
    }

    private void Detach()
    {
        Log.Info("deattached");
        _attachedPlane = null;
        OnIndicatorDeattached.Invoke(null);
        Node.SetActive(false);
    }
}
