/*
 * Runs the profile area as a set of states and names ProfileErrorState to the base class as its
 * error state. UpdateData asks CurrentUser for fresh data and, when that calls back, fills the
 * popup before running the caller's own callback.
 */
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.User;
using static nl.Orvek.Vantrel.Menus.LevelSelectionScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The area of the signed-in player: their profile, logging out and deleting the account.</summary>
public sealed class ProfileScreenSystem(
    MenuPopupManager popupManager, ProfilePopup profilePopup, LoginErrorPopup loginErrorPopup, params UIState[] states)
    : OnlineScreenSystem<ProfileScreenSystem.ProfileScreenStates>(
        popupManager, loginErrorPopup, ProfileScreenStates.ProfileErrorState, states)
{
    public enum ProfileScreenStates
    {
        AboutMe = 0,
        ConfirmLogout = 1,
        ConfirmAccountDeletion = 2,
        ProfileErrorState = 3,
    }

    public override UISystemType SystemType => UISystemType.ProfileSystem;

    /// <summary>Fetches the profile and fills the popup with it.</summary>
    public void UpdateData(Action? onComplete = null) => CurrentUser.UpdateData(() =>
    {
        // The answer can come after the popup is gone or the player has logged out, so both are
        // checked. The callback below runs either way.
        if (profilePopup.IsAlive && CurrentUser.Exists)
            profilePopup.FillStats(CurrentUser.UserData);
        onComplete?.Invoke();
    }, userCanExitFailedResponse: false);

    public void GoToLevelSelection() => MainFlowManager.Instance?.GoTo(LevelSelectionScreenStates.Choosing);
}
