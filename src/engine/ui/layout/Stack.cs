namespace nl.Orvek.Engine;

/// <summary>Lines its node's active children up at their own sizes, from left to right or from top to bottom.</summary>
public sealed class Stack(Axis axis) : Component, ILayout
{
    public float Gap { get; init; }
    public Edges Padding { get; init; }

    /// <summary>Where the line stands in the box, and each child across it, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Which sides of the box follow the children.</summary>
    public Fit Fit { get; init; }

    public void Arrange()
    {
        var (along, across) = axis == Axis.Horizontal ? (0, 1) : (1, 0);
        var content = Vector2.Zero;
        foreach (var child in Node.ChildSpan)
        {
            if (!IsStacked(child))
                continue;
            content[along] += child.Box.Size[along] + Gap;
            content[across] = MathF.Max(content[across], child.Box.Size[across]);
        }
        content[along] = MathF.Max(content[along] - Gap, 0);
        Fit.Apply(Node.Box, content + Padding.Total);

        var room = Node.Box.Rect.Inset(Padding);
        var start = room.Min + (room.Size - content) * Alignment;
        var passed = 0f;
        foreach (var child in Node.ChildSpan)
        {
            if (!IsStacked(child))
                continue;
            var size = child.Box.Size;
            var corner = start + (content - size) * Alignment;
            corner[along] = start[along] + (axis == Axis.Horizontal ? passed : content.Y - passed - size.Y);
            child.LocalPosition = (corner + size * child.Box.Pivot).XYZ(child.LocalPosition.Z);
            passed += size[along] + Gap;
        }
    }

    private static bool IsStacked(Node child) => child.ActiveSelf && !child.Box.IgnoresLayout;
}
