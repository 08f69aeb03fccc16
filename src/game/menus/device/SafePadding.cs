namespace nl.Orvek.Vantrel.Menus;

/// <summary>Insets a stretched node by the parts of the screen that are not fully visible, each time it is enabled.</summary>
public sealed class SafePadding(Rect safeArea) : Component
{
    /// <summary>Swaps left and right.</summary>
    public bool FlipPadding { get; set; }

    protected override void OnEnable()
    {
        var (before, after) = (safeArea.Min, Screen.Size - safeArea.Max);
        var (left, right) = FlipPadding ? (after.X, before.X) : (before.X, after.X);
        Node.Box.Inset(new Edges(left, after.Y, right, before.Y));
    }
}
