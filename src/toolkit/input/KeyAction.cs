namespace nl.Orvek.Input.Enums;

/// <summary>What a key or a mouse button does.</summary>
public enum KeyAction
{
    /// <summary>It went down in this frame.</summary>
    Pressed = 0,

    Held = 1,

    /// <summary>It went up in this frame.</summary>
    Released = 2,
}
