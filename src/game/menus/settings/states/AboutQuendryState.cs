using static nl.Orvek.Vantrel.UI.ProfileScreen.SettingsSystem;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The page about the organisation that runs the tower.</summary>
public sealed class AboutQuendryState(MainSettingsPopup settingsPopup)
    : SettingsPageState(settingsPopup, MainSettingsPopup.SettingsScreens.AboutQuendry)
{
    public override void HandleBackButtonPressed() => GoBackTo(SettingsScreenStates.Main);
}
