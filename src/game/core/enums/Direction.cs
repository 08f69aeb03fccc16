namespace Enums;

/// <summary>An edge of the screen, or the way towards it.</summary>
public enum Direction
{
    None = -1,
    North = 0,
    East = 1,
    South = 2,
    West = 3,
}
