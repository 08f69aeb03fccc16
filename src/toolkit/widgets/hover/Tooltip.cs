using nl.Orvek.Utils.Attributes;

namespace nl.Orvek.UI.Input;

/// <summary>Shows a panel near its node once the pointer has rested there for a while of real time.</summary>
public sealed class Tooltip : Component, IHoverHandler
{
    [FormerName("m_tooltipText")]
    private readonly string tooltipText;

    [FormerName("m_tooltipPrefab")]
    private readonly Func<Node> prefabTooltip;

    [FormerName("m_canvasTransform")]
    private readonly Node tfCanvas;

    private Node? _panel;
    private Routine? _pendingShow;

    /// <param name="prefabTooltip">Builds the panel, whose first label gets the text.</param>
    /// <param name="tfCanvas">What the panel is placed under, so that it is drawn over the node's neighbours.</param>
    public Tooltip(string tooltipText, Func<Node> prefabTooltip, Node tfCanvas) =>
        (this.tooltipText, this.prefabTooltip, this.tfCanvas) = (tooltipText, prefabTooltip, tfCanvas);

    [field: FormerName("m_offset")]
    public Vector2 Offset { get; init; } = new(-12, 24);

    public float ShowTimeout { get; init; } = 1;

    // It may stand in front of a control's own handler on the same node.
    CursorShape IHoverHandler.Cursor => (Node.Find<Control>() as IHoverHandler)?.Cursor ?? CursorShape.Arrow;

    public void OnPointerEnter()
    {
        if (_pendingShow is not { IsRunning: true })
            _pendingShow = StartRoutine(ShowLater());
    }

    public void OnPointerExit()
    {
        _pendingShow?.Stop();
        _panel?.SetActive(false);
    }

    protected override void OnFirstUpdate()
    {
        _panel = tfCanvas.Add(prefabTooltip().OutsideLayout().Inactive());
        _panel.FindBelow<Label>().First().Text = tooltipText;
    }

    protected override void OnDestroy() => _panel?.Destroy();

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.RealSeconds(ShowTimeout);

        // Placed only now, as the node may have slid in since its first frame.
        _panel?.Position = Node.Position;
        _panel?.At(_panel.Box.AnchoredPosition + Offset).SetActive(true);
    }
}
