namespace nl.Orvek.Engine;

/// <summary>
/// A node's rectangle and how it hangs in its parent's. Anchors and pivot are fractions, from (0, 0) at the bottom left to (1, 1)
/// at the top right; anchors that lie apart make the box stretch with its parent. It starts empty and centred.
/// </summary>
public sealed class Box
{
    private readonly Node _node;

    internal Box(Node node) => _node = node;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors: the whole size, unless the box stretches.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>Keeps a <see cref="Stack"/> on the parent from placing this box.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _node.Offset.XY();
        set => _node.Offset = value.XYZ(_node.Offset.Z);
    }

    public Vector2 Size
    {
        get => Span + SizeDelta;
        set => SizeDelta = value - Span;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - Span.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - Span.Y };
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The smallest upright rectangle around the box in the world.</summary>
    public Rect WorldRect => Rect.Transformed(_node.ToWorld2D);

    internal bool IsStretched => AnchorMin != AnchorMax;

    internal Vector2 AnchorPoint =>
        _node.Parent is { } parent ? parent.Box.Rect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot) : Vector2.Zero;

    private Vector2 Span => IsStretched && _node.Parent is { } parent ? parent.Box.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    /// <summary>Puts each edge at that distance inside its anchor.</summary>
    public void Inset(Edges edges)
    {
        SizeDelta = -edges.Total;
        AnchoredPosition = new Vector2(edges.Left, edges.Bottom) + SizeDelta * Pivot;
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        part = value;
        _node.Resized();
    }
}
