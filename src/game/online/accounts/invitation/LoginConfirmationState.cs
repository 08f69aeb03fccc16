/*
 * Opens the invitation without a back button, yet still listens for BackButtonPressed: that event
 * counts as declining, is logged as a cancelled login and leads to the main menu.
 */
using Enums;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Asks a guest whether they want to log in.</summary>
public sealed class LoginConfirmationState : AccountState
{
    protected override bool LeavesPopupOpen => true;

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.BackButtonPressed, HandleBackButtonPressed);
        Open(MenuScreen.ConfirmLogin, showsBackButton: false, onComplete);
    }

    private void HandleBackButtonPressed()
    {
        AnalyticsCenter.LogEvent(EventName.AccountPopEvents.LOGIN_POPUP_CANCELLED, logUserStatus: false);
        Owner.GoToMainMenu();
    }
}
