using Enums;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The last step of registering: turns the guest into a registered player, and gives them their name.</summary>
public sealed class RegisterNameState(LoginInputField nameInputField) : AccountState
{
    private readonly UnfinishedRegistration _unfinished = new();

    public override void ResetField() => nameInputField.EraseContent();

    protected override void Enter(Action onComplete)
    {
        _unfinished.Begin();

        // If no guest could be made earlier, trying again from the error screen must be able to succeed.
        RegisterScreenSystem.EnsureAccount();
        On(UIEvent.ConfirmButtonPressed, HandleSavePressed);
        Open(MenuScreen.ValidateName, showsBackButton: false, onComplete);
    }

    protected override void Exit(Action onComplete) => base.Exit(_unfinished.EndingBefore(onComplete));

    protected override void OnAppPause(bool paused) => _unfinished.HandleAppPause(paused);

    private void HandleSavePressed()
    {
        UIEventManager.Invoke(UIEvent.HideDim);
        if (APIManager.Instance is not { HasAccount: true } api)
        {
            Owner.HandleFailedCall();
            return;
        }

        // A name that does not arrive is queued, so the player moves on either way.
        var onSaved = Awaiting<CallBackResponse<NoResponse>>(_ => Owner.HandleSuccesfulLogin());
        var naming = new UserUpdateData(nameInputField.Content);
        if (!api.IsGhost)
        {
            UpdateUserData();
            return;
        }

        var draft = Owner.Drafter.Draft;
        var upgrade = new RegisterGhostToAccountApiData(new() { email = draft.Email, password = draft.Password }, response =>
        {
            if (response.HasSucceeded)
                UpdateUserData();
        });
        api.RegisterGhostToAccount(upgrade, userCanExitFailedResponse: false, showCantConnectPopupOnFail: true);

        void UpdateUserData() => api.UpdateUserProfile(new UpdateUserApiData(naming, fromPackage: false, onSaved));
    }
}
