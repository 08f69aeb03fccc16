namespace nl.Orvek.Engine;

/// <summary>Finds what the pointer is over, by walking the canvases in the reverse of the order they are drawn in.</summary>
internal sealed class HitTest
{
    private readonly DrawOrder _order = new();

    public Node? At(Vector2 onScreen)
    {
        if (!Screen.SafeArea.Contains(onScreen))
            return null;
        var entries = _order.Collect();
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (node, isInWorld, _, _) = entries[i];
            if (node.Canvas is null || !CanvasGroup.CatchesPointer(node))
                continue;
            if (Within(node, isInWorld ? Scenes.Camera.ScreenToWorld(onScreen) : onScreen - Screen.Center) is { } hit)
                return hit;
        }
        return null;
    }

    private static Node? Within(Node node, Vector2 point)
    {
        if (node.Group is { Enabled: true, BlocksPointer: false })
            return null;
        if (node.Mask is not { Enabled: true } mask || mask.Contains(ToLocal(node, point)))
        {
            var children = node.ChildSpan;
            for (var i = children.Length - 1; i >= 0; i--)
            {
                if (Canvas.IsDrawnWithParent(children[i]) && Within(children[i], point) is { } hit)
                    return hit;
            }
        }
        return node.Drawable is Graphic { Enabled: true, BlocksPointer: true } && node.Box.Rect.Contains(ToLocal(node, point))
            ? node
            : null;
    }

    private static Vector2 ToLocal(Node node, Vector2 point) =>
        Matrix3x2.Invert(node.ToWorld2D, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.NaN;
}
