using nl.Orvek.Input.Enums;

namespace nl.Orvek.Input;

public sealed partial class InputManager
{
    /// <summary>One key in a queue. Until it is released, that time is the earliest date.</summary>
    public readonly record struct KeyBoardAction(Key Key, KeyAction Action, DateTime PressedTime, DateTime ReleasedTime);
}
