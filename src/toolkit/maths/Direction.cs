namespace nl.Orvek.Utils.Enums;

/// <summary>A way along an axis. Opposite directions are each other's negatives.</summary>
public enum Direction
{
    None = 0,
    East = 1,
    Up = 2,
    North = 3,
    West = -1,
    Down = -2,
    South = -3,
    Right = East,
    Forward = North,
    Left = West,
    Backward = South,
}
