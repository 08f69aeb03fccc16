namespace nl.Orvek.Engine;

/// <summary>
/// The root of a piece of interface, the size of the screen with one unit to the logical pixel. What is below it is drawn in the
/// order of the tree and can be pointed at. Disabling it hides all that.
/// </summary>
public sealed class Canvas : Component
{
    private Canvas(bool isInWorld) => IsInWorld = isInWorld;

    /// <summary>Among the other screen canvases or, in the world, among the sprites.</summary>
    public int Order { get; set => PictureChanges.SetArrangement(ref field, value); }

    /// <summary>Lifts a nested canvas out of its parent's tree and masks, to be drawn at its own <see cref="Order"/>.</summary>
    public bool OverridesOrder { get; set => PictureChanges.SetArrangement(ref field, value); }

    public bool IsInWorld { get; }

    /// <summary>A canvas in front of the world. Positions below it are logical pixels from the centre of the screen.</summary>
    public static Node OnScreen(string name, int order = 0) =>
        new Node(name) { new Canvas(isInWorld: false) { Order = order } }.Sized(Screen.Width, Screen.Height);

    /// <summary>A canvas that is laid out in pixels too, but scaled so that world positions below it are world units.</summary>
    public static Node InWorld(string name, int order) =>
        new Node(name) { new Canvas(isInWorld: true) { Order = order } }
            .Sized(Screen.Width, Screen.Height)
            .Scaled(1 / Screen.PixelsPerUnit);

    /// <summary>A canvas for a node inside another canvas.</summary>
    public static Canvas Nested(int order = 0) => new(isInWorld: false) { Order = order };

    /// <summary>Where a world position of that node lies on the screen, whichever kind of canvas it is in.</summary>
    public static Vector2 ToScreen(Node node, Vector2 position) =>
        IsOnScreen(node) ? position + Screen.Center : Scenes.Camera.WorldToScreen(position);

    /// <summary>A point of the screen in that node's own space.</summary>
    public static Vector2 ToLocal(Node node, Vector2 onScreen) =>
        node.ToLocalPoint((IsOnScreen(node) ? onScreen - Screen.Center : Scenes.Camera.ScreenToWorld(onScreen)).XYZ()).XY();

    internal static bool IsDrawnWithParent(Node child) =>
        child is { IsActive: true, Canvas: null or { Enabled: true, OverridesOrder: false } };

    private static bool IsOnScreen(Node node)
    {
        Canvas? outermost = null;
        for (var above = node; above is not null; above = above.Parent)
            outermost = above.Canvas ?? outermost;
        return outermost is { IsInWorld: false };
    }
}
