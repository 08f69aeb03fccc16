/*
 * Builds the profile screen and the questions about logging out and deleting the account.
 * AddProfile never names ProfileSystem, but AddLeavingQuestion needs it, so the first question
 * builds the whole system unless something has read it before. CreateProfileSystem makes the view,
 * then the pickers and the form, then the popup, and last the states. The questions get their
 * popup from AddLeavingQuestion, and differ only in wording, badge and the action of the confirm
 * button.
 */
using Enums;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Navigation;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.ProfileScreenSystem;

namespace nl.Orvek.Vantrel.Composition;

// The signed-in player's profile, and the two questions before they leave their account.
public sealed partial class MenuScene
{
    private ProfileScreenSystem ProfileSystem => field ??= CreateProfileSystem();

    private void AddProfile()
    {
        ProfileButton.Add(new LoginNavigationButton(UISystemType.ProfileSystem, ProfileScreenStates.AboutMe));
        AddLeavingQuestion(
            MenuScreen.ConfirmLogout,
            new Illustration("badges/avatar"),
            "Log out?",
            "Your progress stays with your account. Log in again to carry on where you left off.",
            new TextButton("Log out", Theme.Primary, Icons.Logout),
            popup => popup.LogOutHandler);
        AddLeavingQuestion(
            MenuScreen.ConfirmDeleteAccount,
            new Illustration("badges/error"),
            "Delete your account?",
            "Your profile, scores and statistics will be deleted for good. This cannot be undone.",
            new TextButton("Delete", Theme.Danger, Icons.Trash),
            popup => popup.DeleteAccountHandler);
    }

    private ProfileScreenSystem CreateProfileSystem()
    {
        // The function puts off reading ProfileSystem until the player presses play. A direct read
        // here would call this method again before its result is stored.
        var view = new ProfileView(CountryFlags, onPlay: () => ProfileSystem.GoToLevelSelection());
        var form = new ProfileForm(
            view.NameField.Input,
            view.Attach(AddBirthPicker(view.AgeField)),
            view.Attach(AddChoicePicker(view.GenderField, isGender: true)),
            view.Attach(AddCountryPicker(view.CountryField)),
            view.Attach(AddChoicePicker(view.EducationField, isGender: false)));
        // Only the name field is passed to Raiser, as the other fields are filled from pickers.
        // The popup returned is the same object that the system and AboutMeState receive below.
        var popup = AddPopup(MenuScreen.ProfilePopup, view, view.CreatePopup(form, Raiser(view.Card, view.NameField), BackButtonShade));

        // The pickers were added first, as the form needs them.
        view.SiblingIndex = 0;
        return Manage(new ProfileScreenSystem(
            PopupManager,
            popup,
            ErrorPopup,
            Manage(new AboutMeState(popup)),
            Manage(new ConfirmLogoutState()),
            Manage(new ConfirmAccountDeletionState()),
            Manage(new ProfileErrorState())));
    }

    /// <summary>
    /// The popup needs the confirm button, and that button's action is a member of the popup.
    /// Passing a function from popup to action breaks the circle: the popup is made first, and the
    /// action is then taken from it.
    /// </summary>
    private void AddLeavingQuestion(
        MenuScreen screen, Node badge, string title, string text, TextButton confirm, Func<ConfirmLogoutDeletePopup, Action> yes)
    {
        var cancel = new TextButton("Cancel", Theme.Quiet).Raising(UIEvent.BackButtonPressed).PressedBy(Key.Escape);
        var popup = new ConfirmLogoutDeletePopup(confirm.Button, cancel.Button, ProfileSystem);
        var card = new Panel(Theme.Notice)
        {
            badge,
            new CardHead(title, text, NoticeWidth),
            new Row { cancel, confirm.Calling(yes(popup)) },
        };
        // This calls AddPopup and not AddCard, so no FormKeys are attached and Enter is not tied
        // to the confirm button. Escape still cancels.
        AddPopup(screen, Holder(card), popup);
    }
}
