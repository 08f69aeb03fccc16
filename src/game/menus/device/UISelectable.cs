namespace nl.Orvek.Brevenmark.UI;

/// <summary>Tells, within a frame, when a text field gains or loses the keyboard.</summary>
public sealed class UISelectable(TextField inputField) : Component
{
    private bool wasFocused;

    public Signal OnSelected { get; } = new();
    public Signal OnUnselected { get; } = new();
    public TextField InputField { get; } = inputField;

    protected override void OnUpdate()
    {
        if (InputField.HasFocus == wasFocused)
            return;

        wasFocused = !wasFocused;
        (wasFocused ? OnSelected : OnUnselected).Invoke();
    }
}
