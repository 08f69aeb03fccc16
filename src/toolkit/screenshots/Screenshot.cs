using Size = (int Width, int Height);

namespace nl.Orvek.Utils.Functions;

/// <summary>
/// Draws what a camera sees into a new picture, off the screen. A flat world has no depth buffer and a picture is scaled as it is
/// drawn, so the bit depth and the choice of mipmaps change nothing in it.
/// </summary>
public static partial class Screenshot
{
    private const string NoCamera = "Screenshot: No Camera to Render with";
    private const int DefaultBitDepth = 24;

    public static Bitmap CaptureScreenshot() =>
        CaptureScreenshot(Scenes.Camera.OrNull() ?? throw new InvalidOperationException(NoCamera));

    public static Bitmap CaptureScreenshot(Camera? camera) => CaptureScreenshot(camera, (Screen.Width, Screen.Height));

    public static Bitmap CaptureScreenshot(
        Camera? camera, Size size, int bitDepth = DefaultBitDepth, PixelFormat format = PixelFormat.ARGB32, bool mipmap = true)
    {
        if (!camera.Exists())
            throw new ArgumentNullException(nameof(camera), NoCamera);
        if (size == default)
            throw new ArgumentNullException(nameof(size), "Screenshot: No Size to Render with");
        var picture = camera.Capture(size.Width, size.Height);
        if (format == PixelFormat.RGB24)
            MakeOpaque(picture);
        return picture;
    }

    /// <summary>Through a camera that exists only for this picture. Of its rotation, only the turn about z shows.</summary>
    public static Bitmap CaptureScreenshot(
        Vector3 cameraPos, Quaternion cameraRot, Size size, CameraOptions options,
        int bitDepth = DefaultBitDepth, PixelFormat format = PixelFormat.ARGB32, bool mipmap = true)
    {
        var node = Scenes.Add(new Node("ScreenshotCamera") { Position = cameraPos, Rotation = cameraRot });
        try
        {
            return CaptureScreenshot(node.Attach(options.CreateCamera()), size, bitDepth, format, mipmap);
        }
        finally
        {
            node.DestroyNow();
        }
    }

    private static void MakeOpaque(Bitmap picture)
    {
        for (var opacity = Bitmap.BytesPerPixel - 1; opacity < picture.Pixels.Length; opacity += Bitmap.BytesPerPixel)
            picture.Pixels[opacity] = byte.MaxValue;
    }
}
