namespace nl.Orvek.Engine;

/// <summary>
/// Something that the player did. Positions are in logical pixels of the <see cref="Screen"/>, and may lie beyond it.
/// </summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    /// <summary>A mouse button, or the first finger, which counts as the left button.</summary>
    public sealed record PointerChanged(Vector2 Position, bool IsDown, PointerButton Button = PointerButton.Left) : InputEvent;

    /// <summary>The mouse has left the window or the finger has lifted, so nothing is hovered over.</summary>
    public sealed record PointerLeft : InputEvent;

    /// <summary>In notches: positive y away from the player, positive x to the right.</summary>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    /// <summary>A held key goes down again at the system's repeat rate.</summary>
    public sealed record KeyChanged(Key Key, bool IsDown, KeyModifiers Modifiers = KeyModifiers.None) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;
}
