namespace nl.Orvek.Utils.Tools;

/// <summary>A shape for an editor to draw over its view of the world.</summary>
public abstract record EditorMark(Color Color)
{
    public sealed record Segment(Vector3 Start, Vector3 End, Color Color) : EditorMark(Color);

    public sealed record Sphere(Vector3 Center, float Radius, Color Color, bool IsSolid) : EditorMark(Color);

    public sealed record Cube(Vector3 Center, Vector3 Size, Color Color, bool IsSolid) : EditorMark(Color);
}
