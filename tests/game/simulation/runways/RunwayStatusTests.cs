/*
 * Tests how the set of open runways changes with patterns, wind and the required minimums. Most
 * cases run a scenario whose events change the weather or the pattern, then read the result from
 * LaneManager, as end names through OpenEnds or as counts. The last test builds a lane and a
 * LaneStatusManager by hand to control which statuses each end can take. Statuses settle over
 * frames, so time is advanced before they are read.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;
using static Enums.StripStatus;
using static nl.Orvek.Vantrel.Testing.Fixtures;

namespace nl.Orvek.Vantrel.Tests;

public sealed class RunwayStatusTests
{
    [Fact]
    public void A_pattern_that_comes_in_wind_waits_for_the_calm()
    {
        using var game = TestGame.InLevel(Quiet.Opening(Pattern(arriving: "27", departing: "36")).With(
            Wind(at: 1, WindDirection.FromEast), PatternChange(at: 2, Pattern(arriving: "25")), Wind(at: 3, WindDirection.None)));

        // The wind at second 1 has already turned the open ends, and the pattern due at second 2
        // is held back. Only after the calm at second 3 does the second check find 25 open.
        Assert.Equal("36 06", OpenEnds(game.Advance(seconds: 2.5f)));
        Assert.Equal("25", OpenEnds(game.Advance(seconds: 1)));
    }

    [Fact]
    public void A_random_change_draws_another_pattern_from_the_pool_of_the_level_being_played()
    {
        using var game = TestGame.InLevel(OneRunway);
        var (status, reader) = (game.Find<LaneStatusManager>(), game.Find<ScenarioReader>());
        // An event without a pattern asks for a random one; in this level it leaves 06 open.
        reader.InvokeEvent(new LanePatternData());
        Assert.Equal("06", OpenEnds(game));

        status.ResetClass();
        reader.ReadScenario(Quiet.Opening(Pattern(arriving: "10"), Pattern(arriving: "27")));
        // The pattern in use is not drawn again, so with a pool of two the results alternate. The
        // level opens with 10, which makes 27 the first.
        foreach (var expected in new[] { "27", "10", "27", "10" })
        {
            reader.InvokeEvent(new LanePatternData());
            Assert.Equal(expected, OpenEnds(game));
        }
    }

    [Fact]
    public void In_calm_weather_no_runway_is_opened_for_the_minimums()
    {
        using var game = TestGame.InLevel(OneRunway with { MinLandingLanes = 2, MinDepartingLanes = 1 });

        Assert.Equal("06", OpenEnds(game.Advance(seconds: 1)));
    }

    /// <summary>
    /// With a minimum of one each way, a lone arrival end stays, and a lone departure end is turned
    /// to landing. Of two ends with the same use one is turned, which gives one for landing and one
    /// for departure.
    /// </summary>
    [Theory]
    [InlineData(Arriving, null, 1, 0), InlineData(Departing, null, 1, 0)]
    [InlineData(Arriving, Arriving, 1, 1), InlineData(Departing, Departing, 1, 1)]
    public void In_wind_a_runway_is_turned_round_but_never_the_last_one_for_landing(
        StripStatus first, StripStatus? second, int landing, int departing)
    {
        using var game = TestGame.InLevel(
            Quiet.With(Wind(at: 0, WindDirection.FromEast)) with { MinLandingLanes = 1, MinDepartingLanes = 1 });
        var lanes = game.Advance(seconds: 1).Find<LaneManager>();
        // Every lane is shut by the weather first, so that only the ends set below can be used to
        // meet the minimums.
        foreach (var lane in lanes.Lanes)
            lane.SetStripStatus(WeatherClosed, WeatherClosed);
        lanes.Lanes[2].SetStripStatus(Closed, first);
        lanes.Lanes[3].SetStripStatus(WeatherClosed, second ?? WeatherClosed);
        game.Step(frames: 4);

        var changes = 0;
        // Listening starts after the first four frames, so a count of zero shows that the choice
        // has settled and does not flip back and forth.
        lanes.OnLaneStatusChanged.AddListener(_ => changes++);
        game.Step(frames: 4);

        Assert.Equal((landing, departing, 0), (lanes.GetNbLaneOpenToLanding(), lanes.GetNbLaneOpenToDeparture(), changes));
    }

    [Fact]
    public void Opening_a_random_runway_skips_the_ends_that_cannot_take_the_status()
    {
        using var game = TestGame.InLevel(Quiet);
        var ends = new Strip[2];
        // Each end finds the other through a function that reads the array when called, so the
        // first can be built before the second exists.
        ends[0] = RunwayTests.End(Closed, never: [Arriving, Departing], () => ends[1]);
        ends[1] = RunwayTests.End(Closed, never: [Departing], () => ends[0]);
        var lane = new Lane(LaneID.Lane0, "", ends[0], ends[1], new LaneConditionsSO());
        var status = new LaneStatusManager(new LaneManager([lane], game.Find<PlaneManager>), game.Find<ScenarioReader>());

        // The ends are drawn at random; eight rounds make it unlikely that choosing the impossible
        // end would go unnoticed.
        for (var draw = 0; draw < 8; draw++)
        {
            lane.SetStripStatus(Closed, Closed);
            Assert.False(status.OpenRandomLane(Departing, shouldCloseOpposedLane: true));
            Assert.True(status.OpenRandomLane(Arriving, shouldCloseOpposedLane: false));
            Assert.True(lane.IsOpenToLanding);
        }
    }

    /// <summary>
    /// The names keep the order in which LaneManager lists them, so the expected strings depend on
    /// that order too.
    /// </summary>
    private static string OpenEnds(Rig game) => string.Join(' ', game.Find<LaneManager>().GetOpenStripsNames());
}
