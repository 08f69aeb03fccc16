/*
 * Collects an address and a password into the owner's draft, and asks the backend whether the
 * address is free before the player goes on to the terms. No account is made here: the draft
 * carries the entries to the later steps. While the screen is entered, connection signals drive a
 * sliding warning, and entry, signals and exit all go through WarnOfConnection, which remembers
 * what it last asked of the popup.
 */
using Enums;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.User;
using nl.Orvek.Vantrel.Util;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The first step of registering: takes an address and a password, and asks whether the address is free.</summary>
public sealed class RegisterState(
    LoginInputField emailInputField, LoginInputField passwordInputField, LoginInputField confirmPassInputField,
    SlidingPopup internetPopup) : AccountState
{
    private bool _warnsOfConnection;

    public override void ResetField()
    {
        emailInputField.EraseContent();
        passwordInputField.EraseContent();
        confirmPassInputField.EraseContent();
    }

    protected override void Enter(Action onComplete)
    {
        WhileEntered.Add(OfflineChecker.Online, HandleOnlineConnection);
        WhileEntered.Add(OfflineChecker.Offline, HandleOfflineConnection);
        On(UIEvent.BackButtonPressed, HandleBackButtonPressed);
        On(UIEvent.LoginPressed, HandleLogInPressed);
        On(UIEvent.RegisterPressed, HandleNextPressed);
        // The player may arrive with the connection already down, so the first state is read
        // rather than waited for.
        WarnOfConnection(!OfflineChecker.Instance.IsOnline);
        Open(MenuScreen.EmailRegistration, showsBackButton: true, onComplete);
    }

    protected override void Exit(Action onComplete)
    {
        WarnOfConnection(false);
        base.Exit(onComplete);
    }

    private void HandleOnlineConnection() => WarnOfConnection(false);

    private void HandleOfflineConnection() => WarnOfConnection(true);

    private void WarnOfConnection(bool warns)
    {
        // Being told twice that the connection is there must not slide away a popup that is
        // already hidden.
        if (warns == _warnsOfConnection)
            return;

        _warnsOfConnection = warns;
        // The connection may change back in the middle of a slide; the old movement is stopped so
        // that it does not pull against the new one.
        internetPopup.Node.CancelTweens();
        if (warns)
            internetPopup.Show();
        else
            internetPopup.Hide();
    }

    private void HandleNextPressed()
    {
        // The draft is filled before the call goes out, so the address that is checked is the one
        // registered later, whatever happens to the field meanwhile.
        var draft = Owner.Drafter.Draft;
        (draft.Email, draft.Password) = (emailInputField.Content, passwordInputField.Content);
        APIManager.Instance?.CheckEmail(
            new CheckEmailApiData(draft.Email, Awaiting<CallBackResponse<bool?>>(HandleEmailChecked)));
    }

    /// <summary>
    /// Three outcomes: true goes on, false means the address is taken, and null is neither, so it
    /// is handled as a failed call.
    /// </summary>
    private void HandleEmailChecked(CallBackResponse<bool?> isFree)
    {
        if (isFree.Data is true)
            BeginNewAccount();
        else if (isFree.Data is false)
            Owner.HandleFailedLogin(LoginErrorType.EmailAlreadyInUse);
        else
            Owner.HandleFailedCall();
    }

    private void BeginNewAccount()
    {
        // A player whose profile did not load is offered these screens too, and would only rename the account they have.
        if (APIManager.Instance is { IsRegistered: true })
            CurrentUser.Logout();
        Owner.GoTo(RegisterScreenStates.PrivacyToS);
    }

    private void HandleBackButtonPressed() => GoBackTo(RegisterScreenStates.Login);

    private void HandleLogInPressed() => Owner.GoTo(RegisterScreenStates.EmailLogin);
}
