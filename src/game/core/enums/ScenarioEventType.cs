namespace Enums;

/// <summary>The kinds of event on a level's timeline.</summary>
public enum ScenarioEventType
{
    None = -1,
    WindEvent = 0,
    StripStatusEvent = 1,
    SpawnEvent = 2,
    TutorialEvent = 3,
    PopupEvent = 4,
    DifficultyChangeEvent = 5,
    LanePatternEvent = 6,
    WeatherEvent = 7,
}
