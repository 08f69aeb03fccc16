using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>
/// Small levels for tests, in which nothing happens unless the test makes it. Vary them with <c>with</c> and the methods here:
/// <c>Fixtures.OneRunway.With(Fixtures.Wind(at: 1, WindDirection.FromEast)) with { InitialHour = 21 }</c>.
/// </summary>
public static class Fixtures
{
    /// <summary>The lowest level number that has no tutorial.</summary>
    private const int PlainLevel = 3;

    private static readonly (string North, string South)[] Ends =
        [("10", "28"), ("18", "36"), ("24", "06"), ("27", "09"), ("25", "07")];

    /// <summary>A copy of the game whose builder set up a site, a store page and mail addresses.</summary>
    public static GameSettings Links => new()
    {
        SiteUrl = "https://vantrel.test/",
        QuendryUrl = "https://quendry.test/",
        StoreUrl = "https://store.test/vantrel",
        SupportAddress = "support@vantrel.test",
        FeedbackAddress = "feedback@vantrel.test",
    };

    /// <summary>Every runway closed, at noon, with ten minutes for objectives that are out of reach.</summary>
    public static Scenario Quiet => new Scenario
    {
        LevelIndex = PlainLevel,
        LevelName = "Fixture",
        InitialHour = 12,
        WinningConditions = new Conditions(TimeLimit: 600, DepartureObjective: 99, LandingObjective: 99),
        InitialDiffSettings = NoTraffic,
        FinalDiffSettings = NoTraffic,
        InitialLanePattern = Pattern(),
        PossibleLanePatterns = new LanePatternListSO(Pattern()),
    };

    /// <summary>06 takes arrivals.</summary>
    public static Scenario OneRunway => Quiet.Opening(Pattern(arriving: "06"));

    /// <summary>06 takes arrivals and 36 departures.</summary>
    public static Scenario TwoRunways => Quiet.Opening(Pattern(arriving: "06", departing: "36"));

    private static DifficultySettingsSO NoTraffic => new(new DifficultySettings { TimeBetweenPatternSwap = 0 });

    /// <summary>Opens the ends of these names, separated by spaces, and closes all others.</summary>
    public static LanePattern Pattern(string arriving = "", string departing = "")
    {
        return new LanePattern(Ends.Select(lane => LaneStatusCondition.Setting(StatusOf(lane.North), StatusOf(lane.South))));

        StripStatus StatusOf(string end) =>
            arriving.Contains(end) ? StripStatus.Arriving : departing.Contains(end) ? StripStatus.Departing : StripStatus.Closed;
    }

    public static ScenarioEvent Wind(float at, WindDirection direction) =>
        new WindEvent(new WindData(at, new WindPopupData { WindDirection = direction }));

    public static ScenarioEvent Weather(float at, WeatherType weather) => new WeatherEvent(new WeatherData(at, weather));

    public static ScenarioEvent PatternChange(float at, LanePattern? pattern = null) =>
        new LanePatternEvent(new LanePatternData(at, pattern));

    extension(Scenario level)
    {
        /// <summary>Starts with the first pattern, and draws changes from all.</summary>
        public Scenario Opening(params LanePattern[] patterns) =>
            level with { InitialLanePattern = patterns[0], PossibleLanePatterns = new LanePatternListSO(patterns) };

        public Scenario With(params ScenarioEvent[] events) => level with { Events = [.. level.Events, .. events] };

        /// <summary>The same difficulty from start to end.</summary>
        public Scenario WithTraffic(DifficultySettings settings) =>
            level with { InitialDiffSettings = new(settings), FinalDiffSettings = new(settings) };
    }
}
