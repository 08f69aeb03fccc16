namespace nl.Orvek.Vantrel.Menus;

/// <summary>Mirrors a padding when the device is turned, as its notch is then on the other side.</summary>
public sealed class PaddingRotationHandler(SafePadding padding) : Component
{
    protected override void OnCreate() => ListenForLife(OrientationHandler.OnOrientationChanged, Flip);

    private void Flip(DeviceOrientation orientation)
    {
        padding.Enabled = false;
        padding.FlipPadding = orientation == DeviceOrientation.LandscapeRight;
        padding.Enabled = true;
    }
}
