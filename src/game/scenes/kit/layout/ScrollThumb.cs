namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// Sizes and slides its node to show which part of an upright scroll view is in sight; it has no length when all is.
/// </summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    protected override void OnLateUpdate()
    {
        var (track, share) = (view.Node.Box.Height, view.VisibleShare);
        Node.Box.Height = share < 1 ? track * share : 0;
        Node.At(Node.Box.AnchoredPosition.X, -(1 - Maths.Clamp01(view.NormalizedPosition.Y)) * (track - Node.Box.Height));
    }
}
