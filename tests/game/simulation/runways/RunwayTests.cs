/*
 * Tests the rules of a single runway: which status an end accepts, when a change takes effect,
 * what is reported, and when a drawn path may land. A strip has a current and a pending status,
 * and a plane occupying the runway keeps a change pending until it has gone. Tests on whole lanes
 * use a fixture game, while End builds a bare strip with chosen impossible statuses. LaneManager
 * supplies the counts, lists and landing checks that the tests compare.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;
using static Enums.StripStatus;

namespace nl.Orvek.Vantrel.Tests;

public sealed class RunwayTests
{
    [Fact]
    public void A_change_waits_for_the_plane_on_the_runway_and_no_other()
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        var (south, north) = (game.Runway36, game.Runway36.OppositeStrip);
        var waiting = game.Departure();

        north.SetStatus(Arriving);
        south.SetStatus(Departing);
        // Another plane reports the runway free, which must not release it while the waiting
        // departure still holds it.
        south.SetIsBusy(game.Arrival(new Vector2(-5, 3)), false);
        Assert.Equal([(Closed, Arriving), (Departing, Closed)], Statuses(north, south));
        // The count includes the pending arrival end beside 06, although its current status is
        // still Closed.
        Assert.Equal(2, game.Find<LaneManager>().GetNbLaneOpenToLanding());

        // Once the departure is in the air the runway is free, and both pending statuses are
        // applied together.
        game.Tap(waiting).AdvanceUntil(() => waiting.Status == PlaneStatus.InAirToDepart);
        Assert.Equal([(Arriving, Arriving), (Closed, Closed)], Statuses(north, south));
    }

    /// <summary>
    /// An impossible request leaves the end Closed, or turns WeatherClosed into Closed.
    /// AnyOpenStatus picks a status that is not ruled out, here Departing when Arriving is
    /// impossible, and a Disabled end stays as it is.
    /// </summary>
    [Theory]
    [InlineData(Closed, Arriving, Closed, Arriving)]
    [InlineData(Closed, AnyOpenStatus, Departing, Arriving)]
    [InlineData(WeatherClosed, AnyOpenStatus, Closed, Arriving, Departing)]
    [InlineData(Disabled, Arriving, Disabled)]
    public void An_end_takes_only_what_is_possible(
        StripStatus from, StripStatus asked, StripStatus result, params StripStatus[] never)
    {
        using var game = new TestGame();
        // The opposite end's own neighbour throws when looked up, so the test fails if a change
        // reaches further than one end across.
        var strip = End(from, never, opposite: () => End(Closed, [], () => throw new InvalidOperationException()));

        strip.SetStatus(asked);

        Assert.Equal(result, strip.CurrentStatus);
    }

    [Fact]
    public void A_runway_reports_each_end_alone_but_both_together_only_when_it_opens_or_closes()
    {
        using var game = TestGame.InLevel(Fixtures.OneRunway);
        var lane = game.Find<LaneManager>().GetLaneByID(LaneID.Lane2);
        var closings = new List<bool>();
        lane.OnLaneStatusChanged.AddListener((_, hasClosed) => closings.Add(hasClosed));

        // The lane was open and stays open while its ends swap roles, so nothing is reported.
        lane.SetStripStatus(Departing, Closed);
        Assert.Empty(closings);
        lane.NorthStrip.SetStatus(Arriving);
        lane.SetStripStatus(Closed, Closed);
        lane.SetStripStatus(Closed, Arriving);
        // The north end's own change reports false, closing both ends reports true, and opening
        // one again reports false.
        Assert.Equal([false, true, false], closings);
    }

    [Fact]
    public void A_waiting_departure_takes_its_runway_out_of_the_count_but_not_out_of_the_list()
    {
        using var game = TestGame.InLevel(Fixtures.Quiet.Opening(Fixtures.Pattern(arriving: "10 06", departing: "36")));
        var lanes = game.Find<LaneManager>();

        var plane = game.Departure();

        // The count leaves out an end whose runway is occupied, but the list still holds it.
        Assert.Equal(0, lanes.GetNbLaneOpenToDeparture());
        Assert.Single(lanes.GetLanesOpenToDeparture());
        Assert.Equal(["10", "36", "06"], lanes.GetOpenStripsNames());
        Assert.Equal(LaneID.Lane2, lanes.GetClosestLandingLane(plane, out var distance)?.LaneID);
        Assert.Equal(3.87f, distance, 0.01f);
    }

    /// <summary>
    /// With a limit of 20 degrees, 19.9 off lands and flashes true, while 20.5 off to the other
    /// side flashes false. At 91 degrees, or at a departure end, there is no flash at all.
    /// </summary>
    [Theory]
    [InlineData(Arriving, 19.9f, true, true), InlineData(Arriving, -20.5f, false, false)]
    [InlineData(Arriving, 91, false, null), InlineData(Departing, 0, false, null)]
    public void An_end_lands_a_path_that_lines_up_and_flashes_its_verdict(
        StripStatus status, float degreesOff, bool lands, bool? flash)
    {
        using var game = TestGame.InLevel(Fixtures.Quiet);
        var strip = game.Runway06;
        strip.SetStatus(status);
        bool? flashed = null;
        strip.OnActivateHighlight.AddListener(isCorrect => flashed = isCorrect);
        var point = strip.StripCollider.Bounds.Center;
        // The earlier point is placed so that the step from it to the middle of the collider heads
        // degreesOff away from the line to the runway's centre.
        var before = point - Maths.FromHeading((strip.CenterPosition.XY() - point).Heading() + degreesOff);

        Assert.Equal(lands ? strip : null, game.Find<LaneManager>().IsPointWithinCollider(point, before, maxAngle: 20));
        Assert.Equal(flash, flashed);
    }

    [Theory, InlineData(true, Closed), InlineData(false, Departing)]
    public void A_dependency_applies_unless_the_other_runway_is_in_its_listed_state(bool mustBeOpen, StripStatus result)
    {
        using var game = TestGame.InLevel(Fixtures.OneRunway);
        var lanes = game.Find<LaneManager>();

        // Lane2 is open through 06. If it is listed as open, the state matches and end 36 stays
        // Closed; if it is listed as not open, the condition applies and 36 becomes Departing.
        lanes.CheckDependencyCondition(lanes.GetLaneByID(LaneID.Lane1), new LaneDependencyCondition
        {
            IsAffectingSouthStrip = true,
            SouthStripStatusToSet = Departing,
            LaneOpeningStates = [new LaneOpeningState(LaneID.Lane2, mustBeOpen)],
        });

        Assert.Equal(result, game.Runway36.CurrentStatus);
    }

    /// <summary>
    /// Builds an end outside any scene, with plain nodes for its landmarks. The opposite is passed
    /// as a function so that two ends can refer to each other; RunwayStatusTests uses this too.
    /// </summary>
    internal static Strip End(StripStatus status, StripStatus[] never, Func<Strip> opposite) =>
        new("", new BoxCollider(), opposite, status)
        {
            CenterLandMark = new Node("Centre"),
            TakeOffLandMark = new Node("Take-off"),
            PlaneSpawnLandMark = new Node("Spawn"),
            ImpossibleStatus = never,
        };

    private static (StripStatus Applied, StripStatus Pending)[] Statuses(params Strip[] strips) =>
        [.. strips.Select(strip => (strip.CurrentStatus, strip.PendingStatus))];
}
