using Enums;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Shows the <see cref="EmailLoginPopup"/>.</summary>
public sealed class EmailLoginState(LoginInputField emailField, LoginInputField passwordField) : AccountState
{
    public override void ResetField()
    {
        emailField.EraseContent();
        passwordField.EraseContent();
    }

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.BackButtonPressed, () => GoBackTo(RegisterScreenStates.Login));
        Open(MenuScreen.EmailLogin, showsBackButton: true, onComplete);
    }
}
