using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The form that begins a registration: an address, and a good password twice.</summary>
public sealed class EmailRegistrationHandler(
    LoginInputField emailField, LoginInputField passwordField, LoginInputField passwordCheckField, Button loginButton,
    KeyboardUIRaiserController keyboardUIRaiser)
    : FormHandler(loginButton, keyboardUIRaiser, emailField, passwordField, passwordCheckField)
{
    private readonly LoginInputField _emailField = emailField;
    private readonly LoginInputField _passwordField = passwordField;
    private readonly LoginInputField _passwordCheckField = passwordCheckField;

    protected override bool IsFilledIn => base.IsFilledIn && _passwordField.IsPasswordGood;

    public void HideToolTips()
    {
        _emailField.HideToolTip();
        _passwordField.SetIsErrorColored(true);
        _passwordCheckField.HideToolTip();
    }

    protected override void Submit()
    {
        var isAddress = CheckEmail(_emailField, "Invalid email adress");
        if (CheckRepetition(_passwordField, _passwordCheckField) && isAddress)
            UIEventManager.Invoke(UIEvent.RegisterPressed);
    }
}
