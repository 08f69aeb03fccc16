namespace nl.Orvek.Utils.Functions;

public static partial class Screenshot
{
    /// <summary>
    /// How a temporary camera is set up. The world is flat and always drawn the same way, so the clipping planes, the field of
    /// view and the three quality switches change nothing in the picture.
    /// </summary>
    /// <param name="CullingMask">A bit for each <see cref="Node.Layer"/> that is drawn.</param>
    /// <param name="Scene">The only scene that is drawn, if any.</param>
    /// <param name="OrthographicSize">Half the height of the view, in logical pixels.</param>
    public readonly record struct CameraOptions(
        Vector2 ClippingPlanes,
        int CullingMask,
        Color BackgroundColor,
        Clearing CameraClearFlags = Clearing.SolidColor,
        float FieldOfView = 60,
        Scene? Scene = null,
        bool UseHDR = true,
        bool UseMSAA = true,
        bool UseOcclusionCulling = true,
        bool UseOrthographic = false,
        float OrthographicSize = Screen.Height / 2)
    {
        internal Camera CreateCamera() => new()
        {
            Background = CameraClearFlags is Clearing.Sky or Clearing.SolidColor ? BackgroundColor : Color.Clear,
            Zoom = UseOrthographic ? Screen.Center.Y / OrthographicSize : 1,
            Filter = Shows,
        };

        private bool Shows(Node node) => (CullingMask & 1 << node.Layer) != 0 && (Scene is null || node.Scene == Scene);
    }
}
