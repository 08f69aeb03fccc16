/*
 * Fades one canvas group in or out and runs the callback at the end; StartScreenMainState shows it
 * on entering and hides it on leaving.
 */
namespace nl.Orvek.Vantrel.Menus;

/// <summary>Fades the start screen's buttons, which take clicks only while they are fully there.</summary>
public sealed class MainButtonsFader(CanvasGroup buttonGroup, float animDuration) : Component
{
    private const Ease EaseInType = Ease.OutQuad;
    private const Ease EaseOutType = Ease.InQuad;

    public void Toggle(bool show, Action? callback = null)
    {
        // Hiding stops clicks before the fade begins, while showing allows them only once the fade
        // has ended.
        if (!show)
            buttonGroup.Interactable = false;
        buttonGroup.TweenAlpha(show ? 1 : 0, animDuration).Eased(show ? EaseInType : EaseOutType).OnComplete(() =>
        {
            buttonGroup.Interactable = show;
            callback?.Invoke();
        });
    }

    protected override void OnFirstUpdate() => (buttonGroup.Interactable, buttonGroup.Alpha) = (false, 0);
}
