using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>
/// Fades the dark layer behind the popups, and tells of a click on it. An interrupted fade turns at the same speed.
/// </summary>
public sealed class DimHandler(CanvasGroup canvasGroup, Button dimButton, float dimDuration) : Component
{
    private readonly CanvasGroup _canvasGroup = canvasGroup;
    private readonly Button _dimButton = dimButton;
    private readonly float _dimDuration = dimDuration;

    /// <summary>Passed on with every click: whether it may close what the dim lies behind.</summary>
    public bool DimHideEnabled { get; init; } = true;

    public void SetValue(float value) => _canvasGroup.Alpha = value;

    protected override void OnEnable()
    {
        Listen(UIEventManager.GetEvent(UIEvent.ShowDim), ShowDim);
        Listen(UIEventManager.GetEvent(UIEvent.HideDim), HideDim);
        Listen(_dimButton.Clicked, () => UIEventManager.Invoke(UIEvent.DimClicked, DimHideEnabled));
    }

    private void ShowDim(object? _)
    {
        _canvasGroup.Node.SetActive(true);
        FadeTo(1).OnComplete(() => _dimButton.Interactable = true);
    }

    private void HideDim(object? _)
    {
        _dimButton.Interactable = false;
        FadeTo(0).OnComplete(() => _canvasGroup.Node.SetActive(false));
    }

    private Tween FadeTo(float alpha)
    {
        _canvasGroup.Node.CancelTweens();
        return _canvasGroup.TweenAlpha(alpha, _dimDuration * MathF.Abs(alpha - _canvasGroup.Alpha));
    }
}
