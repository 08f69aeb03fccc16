using Enums;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Says that the backend has taken the request for a new password.</summary>
public sealed class ResetLinkConfirmationState : AccountState
{
    protected override void Enter(Action onComplete)
    {
        On(UIEvent.ConfirmButtonPressed, HandleOKPressed);
        Open(MenuScreen.ResetLinkConfirmation, showsBackButton: false, onComplete);
    }

    private void HandleOKPressed() => Owner.GoTo(RegisterScreenStates.Login);
}
