using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.UI.ProfileScreen;
using static nl.Orvek.Vantrel.Menus.MainSettingsPopup;
using static nl.Orvek.Vantrel.UI.ProfileScreen.SettingsSystem;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Shows one page of the settings popup, until the next page or the system's exit takes it away.</summary>
public abstract class SettingsPageState(MainSettingsPopup settingsPopup, SettingsScreens page) : MenuState<SettingsSystem>
{
    private readonly MainSettingsPopup _settingsPopup = settingsPopup;

    public abstract void HandleBackButtonPressed();

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.BackButtonPressed, HandleBackButtonPressed);
        _settingsPopup.OpenContent(page, onComplete);
    }

    protected override void Exit(Action onComplete) => onComplete();

    protected void GoBackTo(SettingsScreenStates state)
    {
        _settingsPopup.SetSLidingLeft();
        Owner.GoTo(state);
    }
}
