namespace Enums;

/// <summary>How a level ended.</summary>
public enum GameOverType
{
    None = -1,
    Collision = 0,
    TimeUp = 1,
    Finished = 2,
    PriorityPlaneExpired = 3,
}
