/*
 * Holds the members of a level's file and builds a Scenario from them. ToScenario looks up the
 * patterns by name, lets each EventEntry make its own event, and wraps the result in an
 * InfiniteScenario when the number is 0. Lists keep their written order, which LevelChecks relies
 * on to point at an entry by its index.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A level as it is written. content/levels/README.md describes the members.</summary>
internal sealed record LevelFile(
    string Name,
    string Idea,
    WeatherType Weather,
    int InitialHour,
    float TimeLimit,
    int Landings,
    int Departures,
    int MinLandingLanes,
    int MinDepartingLanes,
    IReadOnlyList<string> Patterns,
    DifficultySettings InitialDifficulty,
    DifficultySettings FinalDifficulty,
    IReadOnlyList<EventEntry> Events,
    int? Seed = null,
    float? TimeToReachMaxDifficulty = null)
{
    public Scenario ToScenario(int number, RunwayRules rules, Place place)
    {
        // Must come first, because the first pattern becomes the initial one and patterns[0] would
        // fail on an empty list.
        place["patterns"].Require(Patterns.Count > 0, "a level needs a pattern to start with");
        LanePattern[] patterns = [.. Patterns.Select((name, index) => rules.Pattern(name, place["patterns"][index]))];
        // A missing seed gives 0 with IsUsingSeed false, whereas a written 0 counts as a seed.
        var level = new Scenario
        {
            LevelIndex = number,
            LevelName = Name,
            WeatherType = Weather,
            IsUsingSeed = Seed.HasValue,
            Seed = Seed ?? 0,
            InitialHour = InitialHour,
            MinLandingLanes = MinLandingLanes,
            MinDepartingLanes = MinDepartingLanes,
            WinningConditions = new Conditions(TimeLimit, Departures, Landings),
            InitialDiffSettings = new DifficultySettingsSO(InitialDifficulty),
            FinalDiffSettings = new DifficultySettingsSO(FinalDifficulty),
            InitialLanePattern = patterns[0],
            PossibleLanePatterns = new LanePatternListSO(patterns),
            Events = [.. Events.Select((entry, index) => entry.ToEvent(rules, place["events"][index]))],
        };

        var span = place["timeToReachMaxDifficulty"];
        if (number != 0)
            return TimeToReachMaxDifficulty is null ? level : throw span.Mistake("only the endless mode has one");
        // Comparing null with 0 gives false, so a missing value is refused here too and Value can
        // be read below.
        span.Require(TimeToReachMaxDifficulty > 0, "must be above 0");
        return new InfiniteScenario(level) { TimeToReachMaxDifficulty = TimeToReachMaxDifficulty.Value };
    }
}
