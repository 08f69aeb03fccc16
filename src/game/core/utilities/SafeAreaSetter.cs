namespace nl.Orvek.Vantrel.Util;

/// <summary>Names the box that stands for the safe area in a scene, and measures it.</summary>
public sealed class SafeAreaSetter(Node safeAreaTransform) : Component
{
    public Node SafeAreaTransform { get; } = safeAreaTransform;
    public ViewPortDimensions Dimensions { get; private set; } = new(0, 1, 0, 1);

    /// <summary>A routine that fills <see cref="Dimensions"/> once the frame has been laid out.</summary>
    public IEnumerator<Wait> GetAreaPoints()
    {
        yield return Wait.EndOfFrame;
        var area = SafeAreaTransform.Box.WorldRect;
        var min = Canvas.ToScreen(SafeAreaTransform, area.Min) / Screen.Size;
        var max = Canvas.ToScreen(SafeAreaTransform, area.Max) / Screen.Size;
        Dimensions = new ViewPortDimensions(min.X, max.X, min.Y, max.Y);
    }

    /// <summary>A routine that fits this node's own box to the safe area.</summary>
    public IEnumerator<Wait> GetAndroidAreaPoints()
    {
        yield return Wait.EndOfFrame;
        AnchorTo(Node, Screen.SafeArea);
    }

    internal static void AnchorTo(Node node, Rect onScreen) =>
        (node.Box.AnchorMin, node.Box.AnchorMax) = (onScreen.Min / Screen.Size, onScreen.Max / Screen.Size);
}
