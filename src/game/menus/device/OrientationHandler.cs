/*
 * Compares the device's orientation with the last landscape kept on each update, and raises a
 * static signal when it differs, so listeners need no reference to this component.
 */
namespace nl.Orvek.Vantrel.Menus;

/// <summary>Tells when the device has been turned from one landscape to the other.</summary>
public sealed class OrientationHandler : Component
{
    private DeviceOrientation orientation;

    public static Signal<DeviceOrientation> OnOrientationChanged { get; } = Signal<DeviceOrientation>.Static();

    protected override void OnCreate() => orientation = Platform.Handling.Orientation;

    protected override void OnUpdate()
    {
        var current = Platform.Handling.Orientation;
        // Other readings leave the kept value alone, so left, portrait and left again raises
        // nothing.
        if (current == orientation || current is not (DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight))
            return;

        orientation = current;
        OnOrientationChanged.Invoke(current);
    }
}
