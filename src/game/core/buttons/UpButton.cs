using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Core;

/// <summary>Slides up or down out of view and back, also while the game is frozen.</summary>
public sealed class UpButton : UIToggle
{
    public override void Show() => Node.TweenAnchoredY(ShowMovePos, AnimationDuration).Eased(ShowEaseType).Unscaled();

    public override void Hide() => Node.TweenAnchoredY(HideMovePos, AnimationDuration).Eased(HideEaseType).Unscaled();
}
