using static nl.Orvek.Vantrel.UI.ProfileScreen.SettingsSystem;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The page about the game, which leads on to the terms and the privacy policy.</summary>
public sealed class AboutVantrelState(MainSettingsPopup settingsPopup)
    : SettingsPageState(settingsPopup, MainSettingsPopup.SettingsScreens.Vantrel)
{
    public override void HandleBackButtonPressed() => GoBackTo(SettingsScreenStates.Main);
}
