using nl.Orvek.Utils.Behaviours;

namespace nl.Orvek.Vantrel.Core;

/// <summary>
/// A notice that the player must not miss: it stays over whichever scene is loaded, also while the game is frozen, until they
/// dismiss it, and the screen beneath waits until then. Unlike <see cref="Notices"/>, which go by themselves.
/// </summary>
public sealed class StandingNotice(CanvasGroup sheet, Label line, Button dismiss) : SingletonBehaviour<StandingNotice>
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Raised as a notice shows, also in place of one that is still showing.</summary>
    public Signal Shown { get; } = new();

    /// <summary>Whether a notice is showing and not yet dismissed.</summary>
    public static bool IsUp => instance?.Showing ?? false;

    /// <summary>Takes the place of a notice that is still showing.</summary>
    public static void Show(string text) => instance?.Present(text);

    private bool Showing => sheet.Interactable;

    protected override void OnEnable() => Listen(dismiss.Clicked, Dismiss);

    private void Present(string text)
    {
        line.Text = text;
        sheet.Node.CancelTweens();
        sheet.Interactable = true;
        sheet.Node.SetActive(true);
        sheet.TweenAlpha(1, FadeSeconds).Unscaled();
        Shown.Invoke();
    }

    private void Dismiss()
    {
        sheet.Interactable = false;
        sheet.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(() => sheet.Node.SetActive(false));
    }
}
