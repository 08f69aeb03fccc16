using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The icon that slides along the edge of the screen with a plane outside it, until that plane's nose is in.</summary>
public sealed class PlaneArrivalIndicator(Image indicatorImage, Picture normalPlaneIndicator, Picture priorityPlaneIndicator)
    : Component
{
    private Plane? _attachedPlane;

    /// <summary>The area that the icon stays in, in the viewport.</summary>
    private Rect _indicator;

    public Signal OnIndicatorDeattached { get; } = new();

    public bool IsAttached => _attachedPlane.Exists();

    public void SetupTransformDimensions(IndicatorHandler handler, Node parentTransform)
    {
        var area = parentTransform.Box.WorldRect;
        _indicator = Rect.Between(handler.WorldToViewportPoint(area.Min), handler.WorldToViewportPoint(area.Max));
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

    public void PointTo(Direction side) => Node.LocalAngle = side switch
    {
        Direction.North => 180,
        Direction.East => 90,
        Direction.West => -90,
        _ => 0,
    };

    public void UpdateIndicator()
    {
        if (!_attachedPlane.Exists())
            return;
        var nose = Scenes.Camera.WorldToViewport(_attachedPlane.NosePoint.Position.XY());
        Node.Position = Scenes.Camera.ViewportToWorld(_indicator.Clamp(nose)).XYZ();
        if (_indicator.Contains(nose))
            Detach();
    }

    private void Detach()
    {
        Log.Info("deattached");
        _attachedPlane = null;
        OnIndicatorDeattached.Invoke();
        Node.SetActive(false);
    }
}
