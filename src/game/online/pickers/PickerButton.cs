namespace nl.Orvek.Vantrel.Online;

/// <summary>A field that is not typed into: a click opens a picker, and the field shows what was chosen there.</summary>
public abstract class PickerButton<TChoice>(LoginInputField inputField, Button inputFieldButton, PickerBody<TChoice> dropdown)
    : Component
{
    public string Content => InputField.Content;

    public Button InputFieldButton { get; } = inputFieldButton;

    protected LoginInputField InputField { get; } = inputField;

    public void HandleInputFieldClicked() => dropdown.Show();

    public abstract void HandleChoiceConfirmed(TChoice choice);

    public void HandleChoiceCancelled() => SetStandardOrigin();

    /// <summary>Shows what the field falls back to, when it appears and when its picker is cancelled.</summary>
    public virtual void SetStandardOrigin() { }

    protected override void OnEnable()
    {
        SetStandardOrigin();
        Listen(dropdown.OnChoiceConfirmed, HandleChoiceConfirmed);
        Listen(dropdown.OnChoiceCancelled, HandleChoiceCancelled);
        Listen(InputFieldButton.Clicked, HandleInputFieldClicked);
    }

    // An error takes the page away, and the picker must not stay behind.
    protected override void OnDisable() => dropdown.Dismiss();
}
