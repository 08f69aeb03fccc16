/*
 * Hands both fields to FormHandler; Submit then raises ConfirmButtonPressed only if
 * CheckRepetition returns true for the pair.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The form for a new password: the same text twice.</summary>
public sealed class NewPasswordHandler(
    LoginInputField passwordField, LoginInputField passwordCheckField, Button saveButton, KeyboardUIRaiserController raiser)
    : FormHandler(saveButton, raiser, passwordField, passwordCheckField)
{
    private readonly LoginInputField _passwordField = passwordField;
    private readonly LoginInputField _passwordCheckField = passwordCheckField;

    public void HideToolTips()
    {
        _passwordField.SetIsErrorColored(true);
        _passwordCheckField.HideToolTip();
    }

    protected override void Submit()
    {
        // The event is raised without the password, so a listener has to get the text some other
        // way.
        if (CheckRepetition(_passwordField, _passwordCheckField))
            UIEventManager.Invoke(UIEvent.ConfirmButtonPressed);
    }
}
