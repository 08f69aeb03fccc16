/*
 * Opens the e-mail form with a back button that slides back to the login options. It holds the two
 * fields so that RegisterScreenSystem can erase them through ResetField, without knowing the popup
 * they belong to.
 */
using Enums;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Shows the <see cref="EmailLoginPopup"/>.</summary>
public sealed class EmailLoginState(LoginInputField emailField, LoginInputField passwordField) : AccountState
{
    protected override bool LeavesPopupOpen => true;

    public override void ResetField()
    {
        emailField.EraseContent();
        passwordField.EraseContent();
    }

    protected override void Enter(Action onComplete)
    {
        On(UIEvent.BackButtonPressed, HandleBackButtonPressed);
        Open(MenuScreen.EmailLogin, showsBackButton: true, onComplete);
    }

    private void HandleBackButtonPressed() => GoBackTo(RegisterScreenStates.Login);
}
