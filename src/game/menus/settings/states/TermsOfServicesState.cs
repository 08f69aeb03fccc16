using static nl.Orvek.Vantrel.UI.ProfileScreen.SettingsSystem;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The terms of service, as read from the settings.</summary>
public sealed class TermsOfServicesState(MainSettingsPopup settingsPopup)
    : SettingsPageState(settingsPopup, MainSettingsPopup.SettingsScreens.TermsOfService)
{
    public override void HandleBackButtonPressed() => GoBackTo(SettingsScreenStates.AboutVantrel);
}
