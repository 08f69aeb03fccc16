using static nl.Orvek.Vantrel.UI.ProfileScreen.SettingsSystem;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The privacy policy, as read from the settings.</summary>
public sealed class PrivacyPolicyState(MainSettingsPopup settingsPopup)
    : SettingsPageState(settingsPopup, MainSettingsPopup.SettingsScreens.PrivacyPolicy)
{
    public override void HandleBackButtonPressed() => GoBackTo(SettingsScreenStates.AboutVantrel);
}
