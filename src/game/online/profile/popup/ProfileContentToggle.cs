/*
 * Swaps the look of the two tabs by making the shown one unclickable and cross-fading their
 * backgrounds. Separately, it can alter the tint of the statistics tab for a while and put it
 * back.
 */
namespace nl.Orvek.Vantrel.Online;

/// <summary>Marks which tab of the profile is showing, and leaves only the other to be clicked.</summary>
/// <param name="whiteTextColor">Of the tab that is showing.</param>
/// <param name="orangeTextColor">Of the other.</param>
public sealed class ProfileContentToggle(ProfileTab aboutMe, ProfileTab myStats, Color whiteTextColor, Color orangeTextColor)
    : Component
{
    private const float _fadeDuration = 0.2f;

    public void SetMyStatsInteractable() => Choose(aboutMe, myStats);

    public void SetABoutMeInterectable() => Choose(myStats, aboutMe);

    public void ReverseMyStatsColor() => TintMyStats(normalAlpha: 1, fadeDuration: 0);

    /// <summary>
    /// The duration comes from the other tab, as ReverseMyStatsColor sets this tab's own to 0.
    /// </summary>
    public void RestoreMyStatsColor() => TintMyStats(normalAlpha: 0, aboutMe.Tint.Colors.FadeDuration);

    private void Choose(ProfileTab shown, ProfileTab other)
    {
        (shown.Button.Interactable, other.Button.Interactable) = (false, true);
        (shown.Label.Color, other.Label.Color) = (whiteTextColor, orangeTextColor);
        Node.CancelTweens();
        // Starts from the present alpha, so a switch made halfway does not begin at 0 again. At
        // 0.3 for the shown tab, the other gets 0.7.
        Node.TweenValue(shown.Background.Alpha, 1, _fadeDuration, alpha =>
            (shown.Background.Alpha, other.Background.Alpha) = (alpha, 1 - alpha));
    }

    /// <summary>
    /// Both colours are taken from Normal and their alphas add up to 1: a normalAlpha of 1 leaves
    /// Disabled fully transparent.
    /// </summary>
    private void TintMyStats(float normalAlpha, float fadeDuration)
    {
        var colors = myStats.Tint.Colors;
        myStats.Tint.Colors = colors with
        {
            Normal = colors.Normal.WithAlpha(normalAlpha),
            Disabled = colors.Normal.WithAlpha(1 - normalAlpha),
            FadeDuration = fadeDuration,
        };
    }
}
