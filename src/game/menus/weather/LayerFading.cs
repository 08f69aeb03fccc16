namespace nl.Orvek.Vantrel.Menus;

/// <summary>For layers of scenery, which should cost nothing while they cannot be seen.</summary>
internal static class LayerFading
{
    /// <summary>Switches a layer on and fades it in, or fades it out and switches it off, in place of any earlier fade.</summary>
    public static Tween FadeActive(this CanvasGroup layer, bool active, float seconds)
    {
        layer.Node.CancelTweens();
        if (active)
            layer.Node.SetActive(true);
        return layer.TweenAlpha(active ? 1 : 0, seconds).OnComplete(() => layer.Node.SetActive(active));
    }
}
