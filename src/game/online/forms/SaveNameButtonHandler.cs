using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The form for a player's name, which may be anything that can be seen.</summary>
public sealed class SaveNameButtonHandler(LoginInputField inputField, Button button, KeyboardUIRaiserController raiserController)
    : FormHandler(button, raiserController, inputField)
{
    private readonly LoginInputField _inputField = inputField;

    protected override bool IsFilledIn => !_inputField.IsBlank;

    public void CheckEnabled() => CheckIsEnabled();

    protected override void Submit() => UIEventManager.Invoke(UIEvent.ConfirmButtonPressed);
}
