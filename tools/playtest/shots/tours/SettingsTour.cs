/*
 * Visits the settings pages in one game, then the rating prompt, and last the links that cannot be
 * opened. Each page is reached from the one before, so a GoBackTo has to bring the game to the
 * page that holds the next button. The local Save parks the pointer and waits a second, to keep
 * hover effects out of the pictures.
 */
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Every page of the settings, both cards of the rating prompt, and the notices of links that are missing.</summary>
internal sealed class SettingsTour : ITour
{
    /// <summary>
    /// Far more notches than the page should need, so the picture shows its end.
    /// </summary>
    private const float NotchesToTheEnd = -100;

    public void Run(Album album)
    {
        using var game = new TestGame().AtSettings();
        void Save(Rig rig, string name) => album.Save(rig.MoveTo(Vector2.Zero).Advance(seconds: 1), name);

        Save(game, "settings");
        Save(game.Open<AboutQuendryState>("About Quendry"), "settings-quendry");
        Save(game.GoBackTo<MainSettingsState>().Open<AboutVantrelState>("About Vantrel"), "settings-about");
        Save(game.Open<TermsOfServicesState>("Terms of service"), "settings-terms");
        Save(game.GoBackTo<AboutVantrelState>().Open<PrivacyPolicyState>("Privacy policy"), "settings-privacy");
        Save(game.TurnWheel(Screen.Center, NotchesToTheEnd), "settings-privacy-end");

        game.GoBackTo<AboutVantrelState>().GoBackTo<MainSettingsState>().Click("Rate the game").Advance(seconds: 1);
        // Goes past the local Save, which would move the pointer away: this picture is about the
        // star under it.
        album.Save(game.MoveTo(Eyes.CenterOf(game.Control("Star 4")!.Node)).Advance(seconds: 1), "rating-stars");
        Save(game.Click("Star 4"), "rating-choices");

        // Switched off before Support and the site button are clicked, so that both show their
        // notice instead of opening something.
        game.Machine.CanOpenLinks = false;
        Save(game.Click("No, thanks").Click("Sound").Click("Support"), "settings-no-mail-program");
        Save(game.Open<AboutQuendryState>("About Quendry").Click("Visit Quendry"), "settings-quendry-no-site");
    }
}
