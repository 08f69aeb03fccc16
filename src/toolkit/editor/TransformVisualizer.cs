using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;

namespace nl.Orvek.Utils.Tools;

/// <summary>Marks around a node for an editor to show. A running game has no use for them, so there it removes itself.</summary>
public sealed partial class TransformVisualizer : Component
{
    /// <summary>Where an editor hears of each mark.</summary>
    public static Signal<EditorMark> MarkDrawn { get; } = Signal<EditorMark>.Static();

    public bool Hide { get; set; }

    /// <summary>Whether the marks show only while the node is selected.</summary>
    public bool DrawSelected { get; set; }

    public List<LineGizmoData> Lines { get; } = [];
    public List<SphereGizmoData> Spheres { get; } = [];
    public List<CubeGizmoData> Cubes { get; } = [];
    public List<RawLineGizmoData> LinesRaw { get; } = [];

    public static void DrawLine(Vector3 startPosition, Vector3 endPosition, Color color) =>
        MarkDrawn.Invoke(new EditorMark.Segment(startPosition, endPosition, color));

    public static void DrawSphere(Vector3 position, float radius, Color color, bool solid) =>
        MarkDrawn.Invoke(new EditorMark.Sphere(position, radius, color, solid));

    public static void DrawCube(Vector3 position, Vector3 size, Color color, bool solid) =>
        MarkDrawn.Invoke(new EditorMark.Cube(position, size, color, solid));

    /// <summary>Goes back to showing the node's three axes.</summary>
    public void Reset()
    {
        (Hide, DrawSelected) = (false, true);
        Lines.Clear();
        Lines.Add(new(new Color(0, 0, 1), length: 1, Direction.North));
        Lines.Add(new(Color.Red, length: 1, Direction.East));
        Lines.Add(new(Color.Green, length: 1, Direction.Up));
    }

    public void DrawMarks(bool isSelected)
    {
        if (Hide || (DrawSelected && !isSelected))
            return;
        foreach (var mark in (GizmoData[])[.. Lines, .. LinesRaw, .. Cubes, .. Spheres])
            mark.Draw(Node, mark.offsetSpace == Space.World ? Node.Position + mark.offset : Node.ToWorldPoint(mark.offset));
    }

    protected override void OnCreate()
    {
        LoggingLevel.Warning.LogAlways(
            $"TransformVisualizer is an editor-only script and should be removed before building. Node: {Node.Name}");
        DestroyNow();
    }
}
