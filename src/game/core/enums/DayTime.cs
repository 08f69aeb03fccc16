namespace Enums;

/// <summary>The phases of the day.</summary>
public enum DayTime
{
    None = 0,
    Dawn = 1,
    Day = 2,
    Dusk = 3,
    Night = 4,
}
