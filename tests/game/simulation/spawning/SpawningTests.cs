/*
 * Tests when, where and how often planes appear, and which runway ends they may use. The
 * statistical tests build a level with Traffic, run it through Watch and count what came; the
 * others ask SpawnManager or DifficultyManager directly. Watch removes each plane as soon as it is
 * noted, so that a full sky or an occupied runway does not hold up the next one. Expected values
 * are ranges where chance plays a part.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class SpawningTests
{
    /// <summary>
    /// Twelve a minute is one every 5 seconds, about 24 in two minutes. One a minute is capped at a
    /// gap of 10, giving 12; 120 a minute is held to a gap of 6, giving 20. A rate of zero brings
    /// none, whatever the longest gap.
    /// </summary>
    [Theory]
    [InlineData(12, 2, 20, 21, 28)]
    [InlineData(1, 2, 10, 11, 12)]
    [InlineData(120, 6, 20, 19, 20)]
    [InlineData(0, 2, 10, 0, 0)]
    public void Planes_come_at_the_levels_rate_within_its_gaps(float perMinute, float minGap, float maxGap, int least, int most)
    {
        using var game = TestGame.InLevel(Traffic(perMinute, minGap, maxGap));

        Assert.InRange(Watch(game, seconds: 120).Count, least, most);
    }

    [Theory, InlineData(10, 10, 8, 12), InlineData(18, 2, 16, 19)]
    public void Arrivals_and_departures_keep_pace_with_the_objectives(int landings, int takeOffs, int least, int most)
    {
        // The conditions take the time limit first, then take-offs, then landings, the reverse of
        // this method's parameters.
        using var game = TestGame.InLevel(Traffic(perMinute: 60) with { WinningConditions = new(600, takeOffs, landings) });

        // The share of arrivals follows the objectives: 18 landings to 2 take-offs should give
        // about 18 arrivals among the first 20 planes.
        Assert.InRange(Watch(game, seconds: 60).Take(20).Count(plane => plane.Arrives), least, most);
    }

    [Theory, InlineData(7, 0.65, 0.9), InlineData(9, 0.1, 0.35), InlineData(12, 0.36, 0.64)]
    public void A_peak_tilts_the_traffic_its_way(int hour, double leastArriving, double mostArriving)
    {
        // At 300 a minute and with no shortest gap there is a plane about every 0.2 seconds,
        // enough to measure the share of arrivals: high at 7, low at 9 and near half at 12.
        var level = Traffic(perMinute: 300, minGap: 0) with { InitialHour = hour, WinningConditions = new(600, 0, 999) };
        using var game = TestGame.InLevel(level);

        Assert.InRange(Watch(game, seconds: 29).Average(plane => plane.Arrives ? 1 : 0), leastArriving, mostArriving);
    }

    [Fact]
    public void A_seed_gives_the_same_traffic_every_time()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static List<(bool, PlaneSize, Vector2)> Play(int seed)
        {
            // Each call opens and closes a game of its own, so only the seed links two runs.
            using var game = TestGame.InLevel(Traffic(perMinute: 30) with { Seed = seed });
            return Watch(game, seconds: 20);
        }
    }

    [Fact]
    public void Nothing_comes_while_the_question_about_the_tutorial_waits()
    {
        using var game = new TestGame().Open(Traffic(perMinute: 60) with { LevelIndex = 1 });
        // An end is opened for landing, so a lack of runways cannot be the reason that nothing
        // comes.
        game.Runway06.SetStatus(StripStatus.Arriving);

        game.Advance(seconds: 10);

        Assert.Empty(Scenes.FindAll<Plane>());
    }

    [Fact]
    public void A_departure_needs_a_free_end_that_has_really_opened()
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        var spawner = game.Find<SpawnManager>();
        var waiting = game.Departure();
        var farEnd = game.Runway36.OppositeStrip;
        farEnd.SetStatus(StripStatus.Departing);

        // No end at all, an end for landing, an occupied end, and an end whose opening is still
        // pending because the waiting plane holds the runway: each is refused.
        Assert.All(
            new[] { null, game.Runway06, game.Runway36, farEnd },
            strip => Assert.False(spawner.SpawnDepartingPlane(PlaneSize.Small, strip, Direction.None)));

        // Taking the waiting plane away frees the runway, and the pending departure status of the
        // far end takes effect.
        game.Find<PlaneManager>().DisablePlane(waiting);
        Assert.Equal(farEnd.SpawnPosition.XY(), game.Departure(from: farEnd).Position);
    }

    [Fact]
    public void Arrivals_start_clear_of_each_other_or_not_at_all()
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);

        for (var i = 0; i < 8; i++)
            game.Find<SpawnManager>().SpawnArrivingPlane(PlaneSize.Small, Direction.West, isPriorityPlane: false);

        var heights = game.Planes.Select(plane => plane.Position.Y).Order().ToList();
        // Eight arrivals are asked for on one side, but a request that finds no free height adds
        // no plane.
        Assert.InRange(heights.Count, 2, 5);
        // Sorted by height, neighbours are at least 2 units apart, and so is every other pair.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 2));
    }

    [Fact]
    public void Any_open_runway_can_be_the_one_closed()
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        var closed = new HashSet<Strip>();

        // Both ends are reopened before each draw. If the draw is even, the chance that 16 rounds
        // pick the same one is 1 in 32768.
        for (var i = 0; i < 16; i++)
        {
            game.Runway06.SetStatus(StripStatus.Arriving);
            game.Runway36.SetStatus(StripStatus.Arriving);
            game.Find<DifficultyManager>().CloseRandomLane(StripStatus.Arriving);
            closed.UnionWith(new[] { game.Runway06, game.Runway36 }.Where(strip => !strip.IsOpenToLanding));
        }

        Assert.Equal(2, closed.Count);
    }

    /// <summary>
    /// The pattern swap time is set to 0 and the peak multiplier to 1, so that a test varies only
    /// the rate and the gaps it passes in.
    /// </summary>
    private static Scenario Traffic(float perMinute, float minGap = 2, float maxGap = 20) => Fixtures.TwoRunways.WithTraffic(new()
    {
        PlanesPerMinute = perMinute,
        MinTimeBetweenSpawn = minGap,
        MaxTimeBetweenSpawn = maxGap,
        PeakHourMultiplier = 1,
        TimeBetweenPatternSwap = 0,
    });

    /// <summary>Notes every plane that comes and takes it away at once, so that none is in the way of the next.</summary>
    private static List<(bool Arrives, PlaneSize Size, Vector2 Position)> Watch(TestGame game, float seconds)
    {
        var planes = game.Find<PlaneManager>();
        var seen = new List<(bool, PlaneSize, Vector2)>();
        game.FrameEnded += () =>
        {
            // The pattern matches a list of exactly one plane, so a frame with none adds nothing.
            if (planes.ActivePlanes is not [var plane])
                return;
            // The values are copied before the plane is disabled, since plane objects are used
            // again for later arrivals.
            seen.Add((plane.CanLand, plane.Size, plane.Position));
            planes.DisablePlane(plane);
        };
        // The handler fills the list during this call, so it has to be attached before.
        game.Advance(seconds);
        return seen;
    }
}
