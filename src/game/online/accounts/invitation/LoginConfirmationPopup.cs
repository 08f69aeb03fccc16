using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The invitation to log in. It rises from below and drops back, whichever way the other popups slide.</summary>
public sealed class LoginConfirmationPopup : MenuPopup, IUISystemResettable
{
    private const float startYPos = -Screen.Height;
    private const float Seconds = 0.5f;

    public override void Show(Action? onComplete = null)
    {
        Node.SetActive(true);
        Node.TweenAnchoredY(0, Seconds).Eased(EaseInType).OnComplete(onComplete);
    }

    public override void Hide(Action? onComplete = null) =>
        Node.TweenAnchoredY(startYPos, Seconds).Eased(EaseOutType).OnComplete(() =>
        {
            Node.SetActive(false);
            onComplete?.Invoke();
        });

    public void ResetField() { }

    protected override void OnCreate() => Node.At(Node.Box.AnchoredPosition.X, startYPos);
}
