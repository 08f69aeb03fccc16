using Enums;
using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A level: its objectives, how its traffic grows, the runways it opens and its timeline of events.</summary>
public record Scenario
{
    /// <summary>Level number: the endless mode is 0, and levels 1 and 2 include the tutorial.</summary>
    public int LevelIndex { get; init; } = 1;

    public string LevelName { get; init; } = "";

    /// <summary>What the level list shows. In play the weather changes only through events.</summary>
    public WeatherType WeatherType { get; init; }

    public bool IsUsingSeed { get; init; } = true;
    public int Seed { get; init; }
    public int InitialHour { get; init; }

    /// <summary>How many runways are kept open to landing while wind blows.</summary>
    public int MinLandingLanes { get; init; }

    /// <summary>How many runways are kept open to departure while wind blows.</summary>
    public int MinDepartingLanes { get; init; }

    public required Conditions WinningConditions { get; init; }
    public required DifficultySettingsSO InitialDiffSettings { get; init; }
    public required DifficultySettingsSO FinalDiffSettings { get; init; }
    public required LanePattern InitialLanePattern { get; init; }
    public required LanePatternListSO PossibleLanePatterns { get; init; }

    /// <summary>In any order.</summary>
    public IReadOnlyList<ScenarioEvent> Events { get; init; } = [];

    public SoundEffect? AudioCueStartUp { get; init; }

    public bool RequireLandingLane => MinLandingLanes > 0;
    public bool RequireDepartingLane => MinDepartingLanes > 0;
    public DifficultySettings initialSettings => InitialDiffSettings.Settings;
    public DifficultySettings finalSettings => FinalDiffSettings.Settings;

    public bool HasEvent(ScenarioEventType type) => Events.Any(entry => entry.Data().ScenarioEventType == type);

    public void PlayAwakeSFX() => AudioCueStartUp?.Play();

    /// <summary>The settings at a progress from 0 to 1. The gaps between planes and between patterns never change.</summary>
    public DifficultySettings EstimateDifficulty(float levelProgress)
    {
        var (from, to) = (initialSettings, finalSettings);
        var share = from.DifficultyCurve?.Evaluate(float.IsNaN(levelProgress) ? 1 : Maths.Clamp01(levelProgress)) ?? 0;
        return new DifficultySettings(from)
        {
            SmallPlaneTreshold = float.Lerp(from.SmallPlaneTreshold, to.SmallPlaneTreshold, share),
            LargePlaneTreshold = float.Lerp(from.LargePlaneTreshold, to.LargePlaneTreshold, share),
            PeakHourMultiplier = float.Lerp(from.PeakHourMultiplier, to.PeakHourMultiplier, share),
            PlanesPerMinute = float.Lerp(from.PlanesPerMinute, to.PlanesPerMinute, share),
            PriorityPlaneProbability = float.Lerp(from.PriorityPlaneProbability, to.PriorityPlaneProbability, share),
            MaxPlanesPerLane = float.Lerp(from.MaxPlanesPerLane, to.MaxPlanesPerLane, share),
        };
    }
}
