namespace nl.Orvek.Engine;

/// <summary>
/// Finds what the pointer is over, by walking the canvases in the reverse of the order they are drawn in. What is walked, the
/// graphics that block the pointer and the masks around them in the order they are asked, is gathered only once the arrangement of
/// the scenes or what blocks the pointer has changed; each search then only asks where those are now.
/// </summary>
internal sealed class HitTest
{
    private readonly DrawOrder _order = new();

    // Room from the start for a crowded screen, whose searches then never grow it.
    private readonly List<Step> _steps = new(1024);
    private (long Collections, long Blocking)? _gatheredFor;

    /// <param name="blocking">Counts the changes to what blocks the pointer that the arrangement does not show.</param>
    public Node? At(Vector2 onScreen, long blocking)
    {
        if (!Screen.SafeArea.Contains(onScreen))
            return null;
        Gather(blocking);
        var (inWorld, onCanvas) = (Scenes.Camera.ScreenToWorld(onScreen), onScreen - Screen.Center);
        for (var i = 0; i < _steps.Count; i++)
        {
            var (node, isInWorld, afterMask) = _steps[i];
            var local = ToLocal(node, isInWorld ? inWorld : onCanvas);
            if (afterMask == 0 && node.Box.Rect.Contains(local))
                return node;
            if (afterMask > 0 && !node.Mask!.Contains(local))
                i = afterMask - 1;
        }
        return null;
    }

    private static Vector2 ToLocal(Node node, Vector2 point) =>
        Matrix3x2.Invert(node.ToWorld2D, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.NaN;

    private void Gather(long blocking)
    {
        var entries = _order.Collect();
        if (_gatheredFor == (_order.Collections, blocking))
            return;
        _gatheredFor = (_order.Collections, blocking);
        _steps.Clear();
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (node, isInWorld, _, _) = entries[i];
            if (node.Canvas is not null && CanvasGroup.CatchesPointer(node))
                Gather(node, isInWorld);
        }
    }

    /// <summary>In the order that they are asked: a mask before what it holds, and what is in front before what is behind.</summary>
    private void Gather(Node node, bool isInWorld)
    {
        if (node.Group is { Enabled: true, BlocksPointer: false })
            return;
        var masked = node.Mask is { Enabled: true } ? _steps.Count : -1;
        if (masked >= 0)
            _steps.Add(new Step(node, isInWorld, AfterMask: 0));
        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Canvas.IsDrawnWithParent(children[i]))
                Gather(children[i], isInWorld);
        }
        if (masked >= 0 && _steps.Count == masked + 1)
            _steps.RemoveAt(masked);
        else if (masked >= 0)
            _steps[masked] = _steps[masked] with { AfterMask = _steps.Count };
        if (node.Drawable is Graphic { Enabled: true, BlocksPointer: true })
            _steps.Add(new Step(node, isInWorld, AfterMask: 0));
    }

    /// <param name="AfterMask">For a mask, where the steps that it holds end; for a graphic that blocks the pointer, 0.</param>
    private readonly record struct Step(Node Node, bool IsInWorld, int AfterMask);
}
