using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// How much traffic there is at one moment of a level, and of what kind. Times are in seconds. A value, so that the traffic
/// director works out new settings every few seconds without allocating.
/// </summary>
public readonly struct DifficultySettings
{
    public DifficultySettings() { }

    /// <summary>The level only says at the call what the numbers are for; it is not kept.</summary>
    public DifficultySettings(
        DifficultyLevel difficultyLevel,
        float smallPlaneTreshold,
        float bigPlaneTreshold,
        float peakHourMultiplier,
        float maxTimeBetweenSpawn,
        float minTimeBetweenSpawn,
        float planesPerMinute,
        float priorityPlaneProbability,
        float timeBetweenPatternSwap,
        float maxPlanesPerLane)
    {
        SmallPlaneTreshold = smallPlaneTreshold;
        LargePlaneTreshold = bigPlaneTreshold;
        PeakHourMultiplier = peakHourMultiplier;
        MaxTimeBetweenSpawn = maxTimeBetweenSpawn;
        MinTimeBetweenSpawn = minTimeBetweenSpawn;
        PlanesPerMinute = planesPerMinute;
        PriorityPlaneProbability = priorityPlaneProbability;
        TimeBetweenPatternSwap = timeBetweenPatternSwap;
        MaxPlanesPerLane = maxPlanesPerLane;
    }

    /// <summary>Copies everything but the curve.</summary>
    public DifficultySettings(DifficultySettings settings) : this(
        default,
        settings.SmallPlaneTreshold,
        settings.LargePlaneTreshold,
        settings.PeakHourMultiplier,
        settings.MaxTimeBetweenSpawn,
        settings.MinTimeBetweenSpawn,
        settings.PlanesPerMinute,
        settings.PriorityPlaneProbability,
        settings.TimeBetweenPatternSwap,
        settings.MaxPlanesPerLane)
    { }

    /// <summary>
    /// Maps how far the level has got to how far its settings have moved towards the final ones. Read from the initial settings alone.
    /// </summary>
    public Curve? DifficultyCurve { get; init; }

    /// <summary>A draw from 0 to 1 below this makes a small plane.</summary>
    public float SmallPlaneTreshold { get; init; } = 1f / 3;

    /// <summary>A draw from 0 to 1 above this makes a large plane.</summary>
    public float LargePlaneTreshold { get; init; } = 2f / 3;

    /// <summary>How many times faster traffic comes during a peak.</summary>
    public float PeakHourMultiplier { get; init; }

    public float MaxTimeBetweenSpawn { get; init; } = 20;
    public float MinTimeBetweenSpawn { get; init; } = 2;

    /// <summary>At 0 or less the runways never change by themselves.</summary>
    public float TimeBetweenPatternSwap { get; init; } = 30;

    /// <summary>At 0 no plane comes by itself.</summary>
    public float PlanesPerMinute { get; init; }

    public float PriorityPlaneProbability { get; init; }

    /// <summary>The planes for each open runway at which the airport counts as full; at 0 or less it never does.</summary>
    public float MaxPlanesPerLane { get; init; }
}
