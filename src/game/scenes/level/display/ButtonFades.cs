using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>Makes a level's buttons come and go with its play controls.</summary>
internal static class ButtonFades
{
    public static FadingButton Fading(this ButtonView view, bool isReversed = false) => view.Attach(new FadingButton
    {
        TargetCanvasGroup = view.Group,
        TargetButton = view.Button,
        IsReversed = isReversed,
        AnimationDuration = Theme.FadeSeconds,
    });
}
