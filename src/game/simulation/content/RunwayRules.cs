/*
 * Reads the runway patterns and wind effects from two JSON files and turns each entry into a
 * LanePattern with one condition per runway. The constructor does the reading and checking, so an
 * unknown runway end or a runway opened at both ends stops it with a ContentException that names
 * the place. After that, lookups only read the dictionaries. ConditionsOf gathers what each wind
 * does to one runway, while the internal lookups throw a mistake at the caller's Place when a name
 * is unknown.
 */
using Enums;
using EndStatuses = System.Collections.Generic.Dictionary<string, Enums.StripStatus>;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// The airport's named runway patterns and what each wind does to its runways. Both are written as statuses by the names of
/// runway ends. A pattern closes the ends that it does not name; a wind leaves them as they are.
/// </summary>
public sealed class RunwayRules
{
    private const string PatternsFile = "airport/patterns.json";
    private const string WindsFile = "airport/winds.json";

    private readonly IReadOnlyList<LaneLayout> _lanes;
    private readonly Dictionary<string, LanePattern> _patterns;
    private readonly Dictionary<WindDirection, LanePattern> _winds;

    public RunwayRules(AirportLayout layout)
    {
        // Must be set before the two reads, because ToPattern looks up the named ends in it.
        _lanes = layout.Lanes;
        _patterns = Read<string>(PatternsFile, unnamed: StripStatus.Closed);
        _winds = Read<WindDirection>(WindsFile, unnamed: null);
    }

    public LaneConditionsSO ConditionsOf(LaneID lane)
    {
        return new LaneConditionsSO
        {
            WindFromNorthCondition = In(WindDirection.FromNorth),
            WindFromEastCondition = In(WindDirection.FromEast),
            WindFromSouthCondition = In(WindDirection.FromSouth),
            WindFromWestCondition = In(WindDirection.FromWest),
            DefaultCondition = In(WindDirection.None),
        };

        // A wind that the file leaves out gives null here rather than an error.
        LaneStatusCondition? In(WindDirection wind) => _winds.GetValueOrDefault(wind)?.GetLaneCondition(lane);
    }

    internal LanePattern Pattern(string name, Place place) =>
        _patterns.GetValueOrDefault(name) ?? throw place.Mistake($"no pattern \"{name}\" in {PatternsFile}");

    internal LaneLayout Lane(string name, Place place) =>
        _lanes.FirstOrDefault(lane => lane.Name == name) ?? throw place.Mistake($"no runway \"{name}\"");

    internal LaneLayout LaneOfEnd(string end, Place place) =>
        _lanes.FirstOrDefault(lane => lane.North.Name == end || lane.South.Name == end)
        ?? throw place.Mistake($"no runway end \"{end}\"");

    internal static StripStatus Checked(StripStatus status, Place place) =>
        status != StripStatus.Disabled ? status : throw place.Mistake("a disabled end never opens again; use Closed");

    /// <summary>
    /// Null, an end that a wind leaves alone, does not count as open.
    /// </summary>
    private static bool Opens(StripStatus? status) =>
        status is StripStatus.Arriving or StripStatus.Departing or StripStatus.AnyOpenStatus;

    private Dictionary<TName, LanePattern> Read<TName>(string file, StripStatus? unnamed) where TName : notnull =>
        Assets.ReadJson<Dictionary<TName, EndStatuses>>(file)
            .ToDictionary(entry => entry.Key, entry => ToPattern(entry.Value, unnamed, new Place(file, $"{entry.Key}")));

    /// <summary>
    /// Builds one entry. Its place starts as the file and the entry's key, and place[end] adds the
    /// end, so a bad end "36" under FromNorth is reported at "FromNorth.36".
    /// </summary>
    private LanePattern ToPattern(EndStatuses ends, StripStatus? unnamed, Place place)
    {
        foreach (var (end, status) in ends)
        {
            var lane = LaneOfEnd(end, place[end]);
            Checked(status, place[end]);
            // Of fills in the unnamed end first: a pattern that names only the north end as
            // Arriving has Closed for the south and passes, while Arriving at both throws.
            place[end].Require(!Opens(Of(lane.North)) || !Opens(Of(lane.South)), $"runway {lane.Name} cannot open at both ends");
        }
        // Runways that the entry does not name get a condition too: closed at both ends for a
        // pattern, null at both for a wind.
        return new LanePattern(_lanes.Select(lane => LaneStatusCondition.Setting(Of(lane.North), Of(lane.South))));

        StripStatus? Of(StripLayout end) => ends.TryGetValue(end.Name, out var status) ? status : unnamed;
    }
}
