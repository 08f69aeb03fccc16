/*
 * Sends a typed address to the backend as a request for a new password, and moves on only once the
 * answer is in. Entering hooks up the two buttons and opens the screen; confirming starts the
 * call, and its answer leads either to the confirmation screen or to the owner's handling of a
 * failed call. Leaving empties the field, unless an error screen comes next.
 */
using Enums;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Takes the address of a player who has forgotten their password, and tells the backend.</summary>
public sealed class ResetPasswordState(LoginInputField emailInputField) : AccountState
{
    public override void ResetField() => emailInputField.EraseContent();

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.BackButtonPressed, HandleBackButtonPressed);
        On(UIEvent.ConfirmButtonPressed, HandleSendLinkPressed);
        Open(MenuScreen.SendResetLink, showsBackButton: true, onComplete);
    }

    protected override void Exit(Action onComplete) => base.Exit(() =>
    {
        // The address stays in the field while an error is shown, so that the player need not type
        // it again. Without a state machine there is no target, and the field is emptied.
        if (Owner.StateMachine?.TargetState is not LoginErrorState)
            ResetField();
        onComplete();
    });

    private void HandleSendLinkPressed()
    {
        Log.Info($"EMAIL INPUT IS: {emailInputField.Content}");
        APIManager.Instance?.ForgotPassword(
            new ForgotPasswordApiData(emailInputField.Content, Awaiting<CallBackResponse<NoResponse>>(HandleAnswer)));
    }

    private void HandleAnswer(CallBackResponse<NoResponse> response)
    {
        if (response.HasFailed)
            Owner.HandleFailedCall();
        else
            Owner.GoTo(RegisterScreenStates.ResetLinkConfirmation);
    }

    private void HandleBackButtonPressed() => GoBackTo(RegisterScreenStates.EmailLogin);
}
