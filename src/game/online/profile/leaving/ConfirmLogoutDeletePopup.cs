/*
 * Carries out a yes to logging out or to deleting the account. Both handlers first switch off the
 * two buttons, so that a second press cannot start the work again, and OnEnable switches them on
 * for the next showing. Logging out goes to the main menu at once, whereas deletion waits for a
 * successful answer.
 */
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The question before logging out or deleting the account, and what a yes does. It takes one answer.</summary>
public sealed class ConfirmLogoutDeletePopup(Button confirmButton, Button cancelButton, ProfileScreenSystem system) : SlidingPopup
{
    public void LogOutHandler()
    {
        AllowAnswer(false);
        CurrentUser.Logout();
        LogOutOfFacebook();
        Platform.SignIn.Google.SignOut();
        system.GoToMainMenu();
    }

    public void DeleteAccountHandler()
    {
        AllowAnswer(false);
        LogOutOfFacebook();
        Platform.SignIn.Google.Disconnect();
        // The answer turns this back on first thing, whether the deletion succeeded or not.
        UIEventManager.Invoke(UIEvent.TogglePopupRaycast, false);
        APIManager.Instance?.DeleteAccount(new DeleteAccountApiData(response =>
        {
            UIEventManager.Invoke(UIEvent.TogglePopupRaycast, true);
            if (!response.HasSucceeded)
                return;
            AnalyticsCenter.LogEvent(EventName.AccountEvents.USER_DELETED_ACCOUNT);
            system.GoToMainMenu();
        }));
    }

    protected override void OnEnable() => AllowAnswer(true);

    private static void LogOutOfFacebook()
    {
        // A null Facebook fails this pattern too, and is skipped.
        if (Platform.SignIn.Facebook is { IsInitialized: true, IsLoggedIn: true } facebook)
            facebook.LogOut();
    }

    private void AllowAnswer(bool allow) => confirmButton.Interactable = cancelButton.Interactable = allow;
}
