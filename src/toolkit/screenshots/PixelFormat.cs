namespace nl.Orvek.Utils.Functions;

/// <summary>What a screenshot keeps of each pixel. A <see cref="Bitmap"/> takes four bytes for it either way.</summary>
public enum PixelFormat
{
    ARGB32,

    /// <summary>Only the colour: the picture is opaque.</summary>
    RGB24,
}
