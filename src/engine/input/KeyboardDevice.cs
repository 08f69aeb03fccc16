namespace nl.Orvek.Engine;

/// <summary>The keyboard, for polling. Typing goes to the interface's <see cref="UiInput.Focus"/>.</summary>
public sealed class KeyboardDevice
{
    public ButtonStates<Key> Keys { get; } = new();
}
