/*
 * Raises ConfirmButtonPressed for a single email field, but only when CheckEmail returns true; on
 * false Submit raises nothing, and the default message is what it passes along.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The form for a forgotten password: one address.</summary>
public sealed class SendLinkHandler(LoginInputField emailField, Button button, KeyboardUIRaiserController raiserController)
    : FormHandler(button, raiserController, emailField)
{
    private readonly LoginInputField _emailField = emailField;

    protected override void Submit()
    {
        if (CheckEmail(_emailField, LoginInputField.DefaultEmailMessage))
            UIEventManager.Invoke(UIEvent.ConfirmButtonPressed);
    }
}
