using Size = (int Width, int Height);

namespace nl.Orvek.Utils.Functions;

/// <summary>Draws what a camera sees into a new picture, off the screen.</summary>
public static partial class Screenshot
{
    private const string NoCamera = "Screenshot: No Camera to Render with";

    public static Bitmap CaptureScreenshot() =>
        CaptureScreenshot(Scenes.Camera.OrNull() ?? throw new InvalidOperationException(NoCamera));

    public static Bitmap CaptureScreenshot(Camera? camera) => CaptureScreenshot(camera, (Screen.Width, Screen.Height));

    public static Bitmap CaptureScreenshot(Camera? camera, Size size)
    {
        if (!camera.Exists())
            throw new ArgumentNullException(nameof(camera), NoCamera);
        return size != default
            ? camera.Capture(size.Width, size.Height)
            : throw new ArgumentNullException(nameof(size), "Screenshot: No Size to Render with");
    }

    /// <summary>
    /// Through a camera that exists only for this picture. Like every camera, it sees the world upright and from the front.
    /// </summary>
    public static Bitmap CaptureScreenshot(Vector3 cameraPos, Quaternion cameraRot, Size size, CameraOptions options)
    {
        var node = Scenes.Add(new Node("ScreenshotCamera") { Position = cameraPos, Rotation = cameraRot });
        try
        {
            return CaptureScreenshot(node.Attach(options.CreateCamera()), size);
        }
        finally
        {
            node.DestroyNow();
        }
    }
}
