/*
 * Show and Hide share Move, which starts a fade and a vertical slide of equal length. Positions,
 * eases and duration are inherited from UIToggle. The buttons are switched off before a Hide
 * begins and on again when a Show has arrived.
 */
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>A panel of buttons that slides and fades away with the interface.</summary>
public sealed class MainMenuButtons(IReadOnlyList<Button> mainMenuButtons, CanvasGroup mainMenuCanvasGroup) : UIToggle
{
    private readonly IReadOnlyList<Button> _mainMenuButtons = mainMenuButtons;
    private readonly CanvasGroup _mainMenuCanvasGroup = mainMenuCanvasGroup;

    public override void Show() => Move(ShowMovePos, alpha: 1, ShowEaseType).OnComplete(EnableButtons);

    public override void Hide()
    {
        // Comes first so that no button can be pressed while the panel leaves.
        DisableButtons();
        Move(HideMovePos, alpha: 0, HideEaseType);
    }

    public void EnableButtons() => SetInteractable(true);

    public void DisableButtons() => SetInteractable(false);

    public void ResetPosition()
    {
        // A slide still running would move the node off the position set next.
        Node.CancelTweens();
        Node.At(Node.Box.AnchoredPosition.X, HideMovePos);
    }

    private Tween Move(float y, float alpha, Ease ease)
    {
        // Show and Hide can interrupt each other, and two slides would pull at the same node.
        Node.CancelTweens();
        _mainMenuCanvasGroup.TweenAlpha(alpha, AnimationDuration).Eased(ease);
        // The slide is what the caller gets, so Show enables the buttons by its end and not by
        // that of the fade.
        return Node.TweenAnchoredY(y, AnimationDuration).Eased(ease).Unscaled();
    }

    private void SetInteractable(bool interactable)
    {
        foreach (var button in _mainMenuButtons)
            button.Interactable = interactable;
    }
}
