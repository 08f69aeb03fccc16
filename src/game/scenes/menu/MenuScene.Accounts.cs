/*
 * Builds the account system together with the popups and states that it runs on. Reading
 * AccountSystem once sets off all the Add methods, each of which makes a card, registers it as the
 * popup of a screen and returns the state that goes with it. AddForm and AddCard are the common
 * route for cards, and add the keyboard handling. Buttons do not call the system: they raise UI
 * events or lead to a named state.
 */
using Enums;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Composition;

// The account screens: their system, the invitation to log in, the error popup, and what their cards have in common.
public sealed partial class MenuScene
{
    private const float NoticeWidth = 744;

    /// <summary>Shared by the account screens, the profile and the rankings.</summary>
    private LoginErrorPopup ErrorPopup => field ??= AddErrorPopup();

    /// <summary>
    /// The field is set only after all these arguments have been evaluated. An Add method that read
    /// AccountSystem directly would therefore start the whole construction again, without end. Each
    /// of them must also run only once, as AddPopup files popups in a dictionary that throws on a
    /// second entry for the same screen.
    /// </summary>
    private RegisterScreenSystem AccountSystem => field ??= Manage(new RegisterScreenSystem(
        PopupManager,
        ErrorPopup,
        AddInvitation(),
        AddLoginOptions(),
        AddEmailLogin(),
        AddRegistration(),
        AddTerms(),
        Manage(new RegisterPrivacyPolicyState(PrivacyPage, MainSettingsPage)),
        Manage(new RegisterTOSState(TermsPage, MainSettingsPage)),
        AddNameChoice(),
        AddResetRequest(),
        AddResetConfirmation(),
        AddNewPassword(),
        Manage(new LoginErrorState())));

    private static TextButton LeadingTo(RegisterScreenStates state, TextButton button) =>
        button.LeadingTo(UISystemType.ProfileRegisterSystem, state);

    /// <summary>
    /// The read is made for its side effect: the first one builds the system and its screens, and
    /// later ones change nothing.
    /// </summary>
    private void AddAccounts() => _ = AccountSystem;

    /// <summary>
    /// Attaches the controller to the content that it is also given, so call this once for a card.
    /// </summary>
    private KeyboardUIRaiserController Raiser(Node content, params LoginFieldView[] fields) =>
        content.Attach(new KeyboardUIRaiserController([.. fields.Select(view => view.Selectable)], content, Dim));

    private KeyboardUIRaiserController Raiser(FormCard form) => Raiser(form, form.Fields);

    /// <summary>
    /// As the popup must be a SlidingPopup, the cast in AddCard succeeds for every form, and its
    /// fields get the focus after sliding in.
    /// </summary>
    private void AddForm(MenuScreen screen, FormCard form, SlidingPopup popup) =>
        AddCard(screen, form, popup, form.Main, form.Fields);

    /// <summary>Makes a card the popup of a screen, with a button that Enter presses and fields that take the keyboard.</summary>
    private T AddCard<T>(MenuScreen screen, Panel card, T popup, ButtonView main, params LoginFieldView[] fields)
        where T : MenuPopup
    {
        // Focus waits until the card has arrived. A popup that is not a SlidingPopup has no such
        // moment, so the subscription is skipped for it.
        var keys = new FormKeys(main.Button, [.. fields.Select(view => view.Input)]);
        (popup as SlidingPopup)?.AnimationOnMoveInComplete.AddListener(keys.FocusUnfinishedField);
        return AddPopup(screen, Holder(card).With(keys), popup);
    }

    private LoginConfirmationState AddInvitation()
    {
        // Title and text start empty because the PopupTextHandler below holds two sets of wording,
        // one for the profile and one for the rankings, and is given the labels to write to.
        var head = new CardHead("", "", NoticeWidth);
        var decline = new TextButton("Not now", Theme.Quiet).Raising(UIEvent.BackButtonPressed).PressedBy(Key.Escape);
        var accept = LeadingTo(RegisterScreenStates.Login, new TextButton("Continue", Theme.Primary, Icons.Login));
        var card = new Panel(Theme.Notice)
        {
            new Illustration("badges/avatar"),
            head,
            new Row { decline, accept },
            new PopupTextHandler(head.Title, head.Text, accept.Caption, decline.Caption)
            {
                TargetProfileTitle = "Log in for your profile",
                TargetProfileText =
                    "A free account keeps your progress and statistics, and gives you a name in the rankings.",
                TargetProfileButtonAccept = "Continue",
                TargetProfileButtonDecline = "Not now",
                TargetLeaderboardTitle = "Log in for the rankings",
                TargetLeaderboardText =
                    "With a free account you can see how your scores compare with those of other controllers.",
                TargetLeaderboardButtonAccept = "Continue",
                TargetLeaderboardButtonDecline = "Not now",
            },
        };
        AddCard(MenuScreen.ConfirmLogin, card, new LoginConfirmationPopup(), accept);
        return Manage(new LoginConfirmationState());
    }

    private LoginErrorPopup AddErrorPopup()
    {
        // Only the title is fixed. The empty text goes to the LoginErrorPopup, so that the message
        // can differ from one error to the next.
        var head = new CardHead("That did not work", "", NoticeWidth);
        // Both buttons only raise events and name no destination, which lets several systems share
        // this one popup.
        var retry = new TextButton("Try again", Theme.Primary, Icons.Replay).Raising(UIEvent.ConfirmButtonPressed);
        var card = new Panel(Theme.Notice)
        {
            new Illustration("badges/error"),
            head,
            new Row { new TextButton("Menu", Theme.Quiet, Icons.Home).Raising(UIEvent.MenuButtonPressed), retry },
        };
        return AddCard(MenuScreen.LoginError, card, new LoginErrorPopup(head.Text, Sounds.Error), retry);
    }
}
