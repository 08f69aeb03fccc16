namespace nl.Orvek.Vantrel.Online;

/// <summary>Lets a form do without the pointer: Enter presses its button, or else leads to what is still missing.</summary>
public sealed class FormKeys(Button button, params LoginInputField[] fields) : Component
{
    /// <summary>Not while the form slides, nor behind the loading wheel or another popup.</summary>
    private bool IsWithinReach => CanvasGroup.AllowsInteraction(button.Node) && button.IsUncovered;

    /// <summary>Gives the keyboard to the first field that needs it.</summary>
    public void FocusUnfinishedField() => fields.FirstOrDefault(IsUnfinished)?.InputField.Focus();

    protected override void OnUpdate()
    {
        if (Ui.Focus is not null)
            return;

        if (Keyboard.Keys.WentDown(Key.Enter) && IsWithinReach)
            Submit();
        else if (Keyboard.Keys.WentDown(Key.Tab) && IsWithinReach)
            fields.FirstOrDefault()?.InputField.Focus();
    }

    private static bool IsUnfinished(LoginInputField input) =>
        input.IsEmpty || input.ErrorTooltip.Node.ActiveSelf && input.IsErrorColored
        || input is { PasswordCheckField: not null, IsPasswordGood: false };

    private void Submit()
    {
        if (button.Interactable)
            button.Clicked.Invoke();
        if (IsWithinReach)
            FocusUnfinishedField();
    }
}
