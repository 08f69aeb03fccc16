namespace nl.Orvek.Engine;

/// <summary>How the device is held and typed on. Left as it is, it describes a desktop.</summary>
public sealed class DeviceHandling
{
    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.LandscapeLeft;

    public float PixelsPerInch { get; set; } = 96;

    /// <summary>Whether typing brings up a keyboard that covers the bottom of the screen.</summary>
    public bool HasScreenKeyboard { get; set; }
}
