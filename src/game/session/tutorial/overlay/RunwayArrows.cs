namespace nl.Orvek.Vantrel.Session;

/// <summary>Arrows that light up one after the other, to draw the eye along the runway to land on.</summary>
/// <param name="arrows">In the order in which a landing plane passes them.</param>
public sealed class RunwayArrows(Node indicatorParent, IReadOnlyList<CanvasGroup> arrows)
{
    private const float FadeSeconds = 1;
    private const float Stagger = 0.25f;

    private readonly Node _indicatorParent = indicatorParent;
    private readonly IReadOnlyList<CanvasGroup> _arrows = arrows;

    public bool AreShown => _indicatorParent.ActiveSelf;

    public void Show(Vector3 position)
    {
        _indicatorParent.Position = position;
        _indicatorParent.SetActive(true);
        for (var i = 0; i < _arrows.Count; i++)
        {
            _arrows[i].Alpha = 0;
            Fade(i, 1).PingPong();
        }
    }

    public void Hide()
    {
        var last = _arrows.Count - 1;
        for (var i = 0; i < last; i++)
            Fade(i, 0);
        Fade(last, 0).OnComplete(() => _indicatorParent.SetActive(false));
    }

    private Tween Fade(int index, float alpha)
    {
        _arrows[index].Node.CancelTweens();
        return _arrows[index].TweenAlpha(alpha, FadeSeconds, delay: index * Stagger);
    }
}
