using Enums;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Takes a new password twice. No screen leads here: the backend sends no reset link, and cannot store it.</summary>
public sealed class NewPasswordChoiceState(LoginInputField passwordField, LoginInputField passwordCheckField) : AccountState
{
    public override void ResetField()
    {
        passwordField.EraseContent();
        passwordCheckField.EraseContent();
    }

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.ConfirmButtonPressed, HandleOKPressed);
        Open(MenuScreen.ChooseNewPassword, showsBackButton: false, onComplete);
    }

    private void HandleOKPressed() => Owner.GoToMainMenu();
}
