using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Core;

/// <summary>Slides sideways out of view and back, also while the game is frozen.</summary>
public sealed class SideButton : UIToggle
{
    public override void Show() => Node.TweenAnchoredX(ShowMovePos, AnimationDuration).Eased(ShowEaseType).Unscaled();

    public override void Hide() => Node.TweenAnchoredX(HideMovePos, AnimationDuration).Eased(HideEaseType).Unscaled();
}
