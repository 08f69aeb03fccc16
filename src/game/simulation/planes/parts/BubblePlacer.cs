namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// Keeps a plane's bubble whole on the screen: above the plane, or below it near the top edge, and pushed in from the sides.
/// </summary>
/// <param name="holder">What is hidden while the plane is off the screen.</param>
/// <param name="tip">The part of the bubble that points at the plane.</param>
public sealed class BubblePlacer(Node holder, Node bubble, Node tip) : PlanePart
{
    private const float FromPlane = 104;
    private const float EdgeMargin = 8;

    /// <summary>How near to the bubble's side the tip may come, to stay clear of the rounded corners.</summary>
    private const float TipInset = 32;

    protected override void OnLateUpdate()
    {
        holder.SetActive(Scenes.Camera.View.Contains(Plane.Position));
        if (!bubble.IsActive)
            return;
        var (plane, half) = (Plane.Position * Screen.PixelsPerUnit, bubble.Box.Size / 2);
        var room = Screen.Size / 2 - half - new Vector2(EdgeMargin);
        var push = Math.Clamp(plane.X, -room.X, room.X) - plane.X;
        var isAbove = plane.Y + FromPlane <= room.Y;
        bubble.At(push, isAbove ? FromPlane : -FromPlane);

        var tipReach = MathF.Max(half.X - TipInset, 0);
        tip.At(Math.Clamp(-push, -tipReach, tipReach), isAbove ? -half.Y : half.Y);
    }
}
