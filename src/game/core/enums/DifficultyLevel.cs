namespace Enums;

/// <summary>What a set of difficulty settings is meant for.</summary>
public enum DifficultyLevel
{
    NoSpawn = -1,
    Infinite = 0,
    Level1 = 1,
    Level2 = 2,
    Level3 = 3,
}
