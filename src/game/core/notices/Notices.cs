using nl.Orvek.Utils.Behaviours;

namespace nl.Orvek.Vantrel.Core;

/// <summary>A short line that shows over whichever scene is loaded and goes by itself, also while the game is frozen.</summary>
public sealed class Notices(CanvasGroup toast, Label line) : SingletonBehaviour<Notices>
{
    private const float FadeSeconds = 0.2f;
    private const float ShownSeconds = 3.5f;

    /// <summary>Takes the place of a notice that is still showing.</summary>
    public static void Show(string text) => instance?.Present(text);

    private void Present(string text)
    {
        line.Text = text;
        toast.Node.CancelTweens();
        toast.TweenAlpha(1, FadeSeconds).Unscaled();
        toast.TweenAlpha(0, FadeSeconds, delay: ShownSeconds).Unscaled();
    }
}
