namespace nl.Orvek.Vantrel.Menus;

/// <summary>Keeps a scrolling text's soft edges only where there is more to read, and starts it at the top.</summary>
public sealed class ScrollableText(Mask rectMask, ScrollView scrollRect) : Component
{
    private const float SoftEdgeInside = 5;
    private const float SoftEdgeOutOfSight = -500;

    private readonly Mask _rectMask = rectMask;
    private readonly ScrollView _scrollRect = scrollRect;

    public void UpdateFading(Vector2 scrollStatus) => _rectMask.Padding = _rectMask.Padding with
    {
        Top = scrollStatus.Y >= 1 ? SoftEdgeOutOfSight : SoftEdgeInside,
        Bottom = scrollStatus.Y <= 0 ? SoftEdgeOutOfSight : SoftEdgeInside,
    };

    protected override void OnEnable()
    {
        Listen(_scrollRect.Scrolled, UpdateFading);
        _scrollRect.NormalizedPosition = Anchor.TopLeft;
        UpdateFading(Anchor.TopLeft);
    }
}
