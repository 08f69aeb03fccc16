using Enums;
using nl.Orvek.Vantrel.Simulation;
using static nl.Orvek.Vantrel.Composition.RunwayLook;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>
/// A runway: outlined in blue for arrivals and in orange for departures, and veiled and crossed out while it is shut.
/// </summary>
internal sealed class RunwayView : Node
{
    public RunwayView(LaneLayout layout, LaneConditionsSO conditions) : base($"Runway {layout.Name}")
    {
        North = Add(new RunwayEndView(layout.North, Opposite(isNorth: true)));
        South = Add(new RunwayEndView(layout.South, Opposite(isNorth: false)));
        var lane = Lane = Add(new Node("Lane").At(layout.Centre))
            .Attach(new Lane(layout.ID, layout.Name, North.Strip, South.Strip, conditions));

        var flag = Add(new Decal("airport/closed-flag", FlagOrder).At(layout.ClosedFlag).Inactive());
        Add(new FlagDisplay(flag, lane));

        Add(new Node("Markings")
        {
            new Decal("airport/runway-open", OutlineOrder, Arrivals).ShownWhile(() => lane.IsOpenToLanding),
            new Decal("airport/runway-open", OutlineOrder, Departures).ShownWhile(() => lane.IsOpenToDeparture),
            new Decal("airport/runway-shut", VeilOrder).ShownWhile(IsShut),
        }.At(layout.Centre).Turned(layout.South.Angle));
        Add(new[] { layout.North, layout.South }.Select(end =>
            new Decal("airport/sign-closed", LightsOrder).At(end.Arrows).Turned(end.Angle).ShownWhile(IsShut)));
    }

    public Lane Lane { get; }
    public RunwayEndView North { get; }
    public RunwayEndView South { get; }

    private Func<RunwayEndView> Opposite(bool isNorth) => () => isNorth ? South : North;

    /// <summary>A runway that is closing is not crossed out under the last plane on it.</summary>
    private bool IsShut() => !Lane.IsLaneOpen && !IsInUse(North.Strip) && !IsInUse(South.Strip);

    private static bool IsInUse(Strip strip) => strip.CurrentStatus is StripStatus.Arriving or StripStatus.Departing;
}
