using nl.Orvek.Utils.Behaviours;

namespace nl.Orvek.Vantrel.Core;

/// <summary>
/// A notice that the player must not miss: it stays over whichever scene is loaded, also while the game is frozen, until they
/// dismiss it. Unlike <see cref="Notices"/>, which go by themselves.
/// </summary>
public sealed class StandingNotice(CanvasGroup card, Label line, Button dismiss) : SingletonBehaviour<StandingNotice>
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Takes the place of a notice that is still showing.</summary>
    public static void Show(string text) => instance?.Present(text);

    protected override void OnEnable() => Listen(dismiss.Clicked, Dismiss);

    private void Present(string text)
    {
        line.Text = text;
        card.Node.CancelTweens();
        card.Interactable = true;
        card.Node.SetActive(true);
        card.TweenAlpha(1, FadeSeconds).Unscaled();
    }

    private void Dismiss()
    {
        card.Interactable = false;
        card.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(() => card.Node.SetActive(false));
    }
}
