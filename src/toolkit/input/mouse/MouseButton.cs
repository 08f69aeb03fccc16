namespace nl.Orvek.Utils.Enums;

/// <summary>The buttons of a mouse. A touch is the left one.</summary>
public enum MouseButton
{
    Left = PointerButton.Left,
    Right = PointerButton.Right,
    Middle = PointerButton.Middle,
}
