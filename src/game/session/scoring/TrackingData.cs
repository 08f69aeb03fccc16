/*
 * Turns the raw counts and total times of a level into the figures that the result screen shows
 * and the server receives. The first constructor takes the level and the time from the reader and
 * passes them to the second, which works out the averages and rounds them. As a struct it is
 * copied on assignment, so later changes to ScoreManager's counts do not reach it.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The statistics of one played level. Queued uploads store these properties by name, in this order.</summary>
public record struct TrackingData
{
    private const float Hundredths = 100;

    /// <summary>Of the level that the reader is playing, up to now.</summary>
    public TrackingData(
        int landed,
        int departed,
        ScenarioReader scenarioReader,
        int taps,
        int noiseComplaints,
        int delayedPlanes,
        float totalTimeToLand,
        float totalTimeToDepart,
        bool won)
        : this(
            landed, departed, scenarioReader.CurrentScenario.LevelIndex, scenarioReader.Timer, taps, noiseComplaints,
            delayedPlanes, totalTimeToLand, totalTimeToDepart, won)
    {
    }

    /// <summary>
    /// Takes the level and time as plain values, so no running scenario is needed.
    /// </summary>
    public TrackingData(
        int landed,
        int departed,
        int levelIndex,
        float playTime,
        int taps,
        int noiseComplaints,
        int delayedPlanes,
        float totalTimeToLand,
        float totalTimeToDepart,
        bool won)
    {
        PlanesLanded = landed;
        PlanesDeparted = departed;
        PlayTime = GetRoundedNumber(playTime);
        // Delayed planes are not added to the divisor: 7 taps for 2 landings and 1 departure give
        // 2.33.
        TapsPerPlane = Average(taps, landed + departed);
        TotalTaps = taps;
        NoiseComplaints = noiseComplaints;
        DelayedPlanes = delayedPlanes;
        LevelIndex = levelIndex;
        IsLevelWon = won;
        AverageTimeToLand = Average(totalTimeToLand, landed);
        AverageTimeToDepart = Average(totalTimeToDepart, departed);
    }

    public int PlanesLanded { get; set; }
    public int PlanesDeparted { get; set; }

    /// <summary>In seconds, like the two averages.</summary>
    public float PlayTime { get; set; }

    public float TapsPerPlane { get; set; }
    public int TotalTaps { get; set; }
    public int NoiseComplaints { get; set; }
    public int DelayedPlanes { get; set; }

    /// <summary>The level's number; 0 in the endless mode.</summary>
    public int LevelIndex { get; set; }

    public bool IsLevelWon { get; set; }
    public float AverageTimeToLand { get; set; }
    public float AverageTimeToDepart { get; set; }

    /// <summary>
    /// A count of zero gives 0 instead of a division by zero. The total is a float, so whole taps
    /// keep their fraction.
    /// </summary>
    private static float Average(float total, int count) => count > 0 ? GetRoundedNumber(total / count) : 0;

    /// <summary>
    /// Rounds down, not to the nearest: 2.666 becomes 2.66. An average just under a limit therefore
    /// never rounds up to it.
    /// </summary>
    internal static float GetRoundedNumber(float value) => MathF.Floor(value * Hundredths) / Hundredths;
}
