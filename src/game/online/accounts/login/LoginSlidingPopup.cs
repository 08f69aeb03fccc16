/*
 * Gathers the e-mail field and the others in one array, so that hiding and erasing treat them
 * alike. Hiding removes the tooltips before the base class hides the popup, but leaves the typed
 * text alone.
 */
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Online;

/// <summary>A popup with text fields, whose complaints do not outlast it.</summary>
public class LoginSlidingPopup(LoginInputField emailField, params LoginInputField[] otherFields) : SlidingPopup
{
    private readonly LoginInputField[] _fieldsToReset = [emailField, .. otherFields];

    public LoginInputField EmailField { get; } = emailField;

    public override void Hide(Action? onComplete = null)
    {
        foreach (var input in _fieldsToReset)
            input.HideToolTip();
        base.Hide(onComplete);
    }

    public void EraseFieldsContent()
    {
        foreach (var input in _fieldsToReset)
            input.EraseContent();
    }
}
