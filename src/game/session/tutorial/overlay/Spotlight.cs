namespace nl.Orvek.Vantrel.Session;

/// <summary>Dims the screen, but for a pulsing, dotted circle around the spot to look at. It fades on real time.</summary>
public sealed class Spotlight(CanvasGroup dim, Node mask, CanvasGroup circleDotted)
{
    private const float FadeSeconds = 1;
    private const float PulseSeconds = 1;
    private static readonly Vector3 PulseGrowth = new(0.1f, 0.1f, 0);

    private readonly CanvasGroup _dim = dim;
    private readonly Node _mask = mask;
    private readonly CanvasGroup _circleDotted = circleDotted;
    private Action? _onDimmed;

    public bool IsDimming => _dim.Node.ActiveSelf;

    /// <summary>What the circle covers in the world, while there is one.</summary>
    public Rect? Circle => _mask.ActiveSelf ? _mask.Box.WorldRect : null;

    /// <param name="onDimmed">Runs when the dim is complete, or is dismissed before that: a step may be waiting for it.</param>
    public void ShowDim(Action onDimmed)
    {
        _onDimmed = onDimmed;
        _dim.Node.SetActive(true);
        Fade(_dim, 1).OnComplete(ReportDimmed);
    }

    public void HideDim(Action onHidden)
    {
        ReportDimmed();
        Fade(_dim, 0).OnComplete(() =>
        {
            _dim.Node.SetActive(false);
            onHidden();
        });
    }

    public void ShowCircle(CircleData circle)
    {
        Node[] parts = [_mask, _circleDotted.Node];
        foreach (var part in parts)
        {
            part.CancelTweens();
            part.SetActive(true);
            (part.LocalScale, part.Position) = (circle.scale, circle.position.XYZ());
        }
        _circleDotted.Alpha = 0;
        Fade(_circleDotted, 1).OnComplete(() =>
        {
            foreach (var part in parts)
                part.TweenScale(circle.scale + PulseGrowth, PulseSeconds).PingPong();
            circle.OnComplete?.Invoke();
        });
    }

    public void HideCircle()
    {
        _mask.CancelTweens();
        Fade(_circleDotted, 0).OnComplete(() =>
        {
            _mask.SetActive(false);
            _circleDotted.Node.SetActive(false);
        });
    }

    private static Tween Fade(CanvasGroup group, float alpha)
    {
        group.Node.CancelTweens();
        return group.TweenAlpha(alpha, FadeSeconds).Eased(Ease.InCubic).Unscaled();
    }

    private void ReportDimmed()
    {
        (var onDimmed, _onDimmed) = (_onDimmed, null);
        onDimmed?.Invoke();
    }
}
