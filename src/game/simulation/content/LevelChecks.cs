/*
 * Tests a finished Scenario before it is handed out, from its name and hour through objectives,
 * difficulty and timeline to the runway ends. LevelFile has by then resolved the names, so these
 * checks concern only whether the values make a playable level. Each one is tied to a Place, so
 * that the mistake is reported at the member to correct.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// What every level must keep to, so that it starts briskly and can be won. Places are those of the level's file.
/// </summary>
internal static class LevelChecks
{
    private const float ShortestTimeLimit = 120;
    private const float LongestTimeLimit = 300;
    private const float LatestFirstPlane = 5;

    public static void Check(Scenario level, Place file)
    {
        file["name"].Require(!string.IsNullOrWhiteSpace(level.LevelName), "a level needs a name");
        file["initialHour"].Require(level.InitialHour is >= 0 and < Clock.HoursPerDay, "must be from 0 to 23");
        CheckObjectives(level, file);
        CheckDifficulty(level.initialSettings, file["initialDifficulty"]);
        CheckDifficulty(level.finalSettings, file["finalDifficulty"]);
        // Only the initial settings must bring a curve; the final ones are not asked for it.
        file["initialDifficulty"]["difficultyCurve"].Require(level.initialSettings.DifficultyCurve is not null, "is missing");
        CheckTimeline(level, file["events"]);

        // The endless mode needs both kinds of runway end. A numbered level needs those its
        // objectives count: with 0 landings and 5 departures, only departing ends are checked.
        var isEndless = level is InfiniteScenario;
        if (isEndless || level.WinningConditions.LandingObjective > 0)
            CheckStaysOpen(level, StripStatus.Arriving, level.RequireLandingLane, file, "minLandingLanes");
        if (isEndless || level.WinningConditions.DepartureObjective > 0)
            CheckStaysOpen(level, StripStatus.Departing, level.RequireDepartingLane, file, "minDepartingLanes");
    }

    private static void CheckObjectives(Scenario level, Place file)
    {
        // Departures come before landings here, as in the Conditions that LevelFile builds. Both
        // are counts, so a swap would show only in wrong objectives.
        var (timeLimit, departures, landings) = level.WinningConditions;
        if (level is InfiniteScenario)
        {
            // All three must be 0, and the method returns here because the limits below would
            // refuse exactly that.
            file.Require((timeLimit, departures, landings) is (0, 0, 0), "the endless mode has no time limit or objectives");
            return;
        }
        file["timeLimit"].Require(
            timeLimit is >= ShortestTimeLimit and <= LongestTimeLimit,
            $"must be from {ShortestTimeLimit} to {LongestTimeLimit} seconds");
        file["landings"].Require(landings >= 0, "cannot be below 0");
        file["departures"].Require(departures >= 0, "cannot be below 0");
        file["landings"].Require(landings + departures > 0, "a level needs landings or departures to reach");
    }

    private static void CheckDifficulty(DifficultySettings settings, Place place)
    {
        place["planesPerMinute"].Require(settings.PlanesPerMinute > 0, "must be above 0, or no plane comes");
        place["peakHourMultiplier"].Require(settings.PeakHourMultiplier > 0, "must be above 0, or no plane comes during a peak");
        place["priorityPlaneProbability"].Require(settings.PriorityPlaneProbability is >= 0 and <= 1, "must be from 0 to 1");
        // Equal thresholds pass.
        place["smallPlaneTreshold"].Require(
            settings.SmallPlaneTreshold <= settings.LargePlaneTreshold, "cannot be above largePlaneTreshold");
    }

    private static void CheckTimeline(Scenario level, Place place)
    {
        var events = level.Events.Select(entry => entry.Data()).ToList();
        // An event must come before the time limit, not at it: with a limit of 180, 179.9 passes
        // and 180 fails. In the endless mode only a time below 0 is refused.
        var end = level is InfiniteScenario ? float.PositiveInfinity : level.WinningConditions.TimeLimit;
        foreach (var (index, data) in events.Index())
            place[index]["at"].Require(data.TimeCode >= 0 && data.TimeCode < end, "lies outside the level's time");
        // The weather must stand at exactly 0, while the first plane has until second 5, that
        // second included. The whole list is searched, so neither has to be written first.
        place.Require(events.Exists(data => data is WeatherData { TimeCode: 0 }), "a level starts with a weather event at 0");
        place.Require(
            events.Exists(data => data is SpawnData { TimeCode: <= LatestFirstPlane }),
            $"the first arrival or departure must come within {LatestFirstPlane} seconds");
    }

    private static void CheckStaysOpen(Scenario level, StripStatus needed, bool isKeptInWind, Place file, string minimum)
    {
        var problem = $"opens no runway end as {needed}, which the level needs";
        // Every pattern that can be in force must open such an end, so both the level's own list
        // and the patterns applied by events are gone through. An event that names no pattern is
        // skipped.
        foreach (var (index, pattern) in level.PossibleLanePatterns.LanePatterns.Index())
            file["patterns"][index].Require(pattern.Sets(needed), problem);
        foreach (var (index, entry) in level.Events.Index())
        {
            if (entry.Data() is LanePatternData { PatternToApply: { } pattern })
                file["events"][index]["pattern"].Require(pattern.Sets(needed), problem);
        }
        // Without a wind event the minimum may be 0; with one, a level that needs this kind of end
        // must ask for it to be kept.
        file[minimum].Require(
            isKeptInWind || !level.HasEvent(ScenarioEventType.WindEvent), "must be above 0 in a level with wind");
    }
}
