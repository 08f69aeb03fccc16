namespace nl.Orvek.Engine;

/// <summary>
/// Looks straight at the world from its node's position. The viewport runs from (0, 0) to (1, 1) over the screen.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set => PictureChanges.Set(ref field, value); } = Color.Black;

    public float Zoom { get; init; } = 1;

    /// <summary>Chooses among the world's drawables and the canvases. Without it, all are drawn.</summary>
    public Predicate<Node>? Filter { get; init; }

    /// <summary>The part of the world that is seen, before the node's turn about z.</summary>
    public Rect View => Rect.Around(Node.Position.XY(), Screen.Size / PixelsPerUnit);

    internal Matrix3x2 WorldToScreenMatrix =>
        Turn(-Node.Angle) * Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    private float PixelsPerUnit => Screen.PixelsPerUnit * Zoom;

    public Vector2 ViewportToWorld(Vector2 point) => Vector2.Transform(View.PointAt(point), Turn(Node.Angle));

    public Vector2 WorldToViewport(Vector2 point) => (Vector2.Transform(point, Turn(-Node.Angle)) - View.Min) / View.Size;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    /// <summary>Draws what this camera sees now into a picture: everything, or only the given canvases.</summary>
    public Bitmap Capture(int width = Screen.Width, int height = Screen.Height, IReadOnlyCollection<Canvas>? only = null)
    {
        Layouts.Flush();
        using var target = new MemoryTarget(width, height, isStill: true);
        target.Draw(this, only);
        return target.ToBitmap();
    }

    private Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), Node.Position.XY());
}
