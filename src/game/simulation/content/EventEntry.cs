/*
 * Turns the written timeline into scenario events. The "type" member selects one of the nested
 * records, and LevelFile then calls its ToEvent, which looks up lanes and patterns by name in
 * RunwayRules and passes At on as the event's time. The Place goes along so that a wrong name is
 * reported at the member that holds it.
 */
using System.Text.Json.Serialization;
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>An event of a level's timeline as it is written: its second, its "type" and what that type needs.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type")]
[JsonDerivedType(typeof(WeatherEntry), "weather")]
[JsonDerivedType(typeof(WindEntry), "wind")]
[JsonDerivedType(typeof(PatternEntry), "pattern")]
[JsonDerivedType(typeof(RunwayEntry), "runway")]
[JsonDerivedType(typeof(ArrivalEntry), "arrival")]
[JsonDerivedType(typeof(DepartureEntry), "departure")]
[JsonDerivedType(typeof(DifficultyEntry), "difficulty")]
internal record EventEntry
{
    public required float At { get; init; }

    /// <summary>
    /// An entry without a "type" is read as this base record, which is why it is not abstract: the
    /// mistake can then be reported with its place.
    /// </summary>
    public virtual ScenarioEvent ToEvent(RunwayRules rules, Place place) => throw place.Mistake("an event needs a \"type\"");

    private sealed record WeatherEntry(WeatherType Weather) : EventEntry
    {
        public override ScenarioEvent ToEvent(RunwayRules rules, Place place) => new WeatherEvent(new WeatherData(At, Weather));
    }

    private sealed record WindEntry(WindDirection Wind) : EventEntry
    {
        public override ScenarioEvent ToEvent(RunwayRules rules, Place place) =>
            new WindEvent(new WindData(At, new WindPopupData { WindDirection = Wind }));
    }

    private sealed record PatternEntry(string? Pattern = null) : EventEntry
    {
        /// <summary>
        /// The pattern may be left out; the event then carries null, and LevelChecks passes over
        /// it.
        /// </summary>
        public override ScenarioEvent ToEvent(RunwayRules rules, Place place) =>
            new LanePatternEvent(new LanePatternData(At, Pattern is null ? null : rules.Pattern(Pattern, place["pattern"])));
    }

    private sealed record RunwayEntry(string End, StripStatus Status) : EventEntry
    {
        public override ScenarioEvent ToEvent(RunwayRules rules, Place place)
        {
            // The file names a single runway end, from which the lane is found. The status is
            // handed over for both ends, but only the named one is flagged: a north end gives true
            // and false, a south end false and true.
            var (lane, status) = (rules.LaneOfEnd(End, place["end"]), RunwayRules.Checked(Status, place["status"]));
            var isNorth = lane.North.Name == End;
            return new StripStatusChangeEvent(new StripStatusChangeData(At, lane.ID, isNorth, status, !isNorth, status));
        }
    }

    private sealed record ArrivalEntry(PlaneSize Size, Direction From, bool LowFuel = false) : EventEntry
    {
        /// <summary>
        /// An arrival is written without a lane, so the lane stays at its default; From is the side
        /// it comes from.
        /// </summary>
        public override ScenarioEvent ToEvent(RunwayRules rules, Place place) =>
            new SpawnEvent(new SpawnData(Size, PlaneType.Arriving, default, From, LowFuel) { TimeCode = At });
    }

    private sealed record DepartureEntry(PlaneSize Size, string Lane, Direction To = Direction.None) : EventEntry
    {
        public override ScenarioEvent ToEvent(RunwayRules rules, Place place) =>
            new SpawnEvent(
                new SpawnData(Size, PlaneType.Departing, rules.Lane(Lane, place["lane"]).ID, To, false) { TimeCode = At });
    }

    private sealed record DifficultyEntry(DifficultySettings Difficulty) : EventEntry
    {
        public override ScenarioEvent ToEvent(RunwayRules rules, Place place) =>
            new DifficultyChangeEvent(new DifficultyChangeData(Difficulty) { TimeCode = At });
    }
}
