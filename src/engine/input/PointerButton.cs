namespace nl.Orvek.Engine;

/// <summary>The buttons of a mouse. A touch is the left one.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
