/*
 * Binds the confirm button to a request that deletes the account, on top of the cancel and back
 * handling in ConfirmationState. A successful answer leads to the main menu, any other is logged.
 */
using Enums;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Asks before deleting the account.</summary>
public sealed class ConfirmAccountDeletionState() : ConfirmationState(MenuScreen.ConfirmDeleteAccount)
{
    public void HandleAccountDeletion() => APIManager.Instance?.DeleteAccount(new DeleteAccountApiData(response =>
    {
        if (response.HasSucceeded)
            Owner.GoToMainMenu();
        else
            DebugExtended.LogError("Response failed");
    }));

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.ConfirmButtonPressed, HandleAccountDeletion);
        base.Enter(onComplete);
    }
}
