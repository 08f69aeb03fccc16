/*
 * Follows single planes through flight, waiting, take-off, fuel shortage, collision, landing and
 * reuse, and checks the fleet's content file for readable errors. The tests share one fixture game
 * with runways 06 and 36; planes are brought in through Arrival and Departure, steered by
 * simulated presses, and time is advanced by hand. Results are read from the plane itself or from
 * events of PlaneManager, whose listeners must be added before the time in which the event is due.
 */
using Enums;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class PlaneTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees planes left by
    /// another, and Dispose closes the game after each.
    /// </summary>
    private readonly TestGame _game = TestGame.InLevel(Fixtures.TwoRunways);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, false, false, 1)]
    [InlineData(true, false, false, 1.25f)]
    [InlineData(true, true, false, 1)]
    [InlineData(false, false, true, 0.15f)]
    public void A_plane_hurries_along_a_finished_path_and_creeps_when_paused(
        bool hasPath, bool isHeld, bool isPaused, float factor)
    {
        var plane = _game.Arrival(new Vector2(-5, 3));
        plane.IsPaused = isPaused;
        // The path runs from (-5, 3) to (5, 3), level with the plane, so its whole movement shows
        // in X. It counts as finished only once the press is released, which the isHeld case
        // leaves out.
        if (hasPath)
            _game.Press(TestGame.OnScreen(plane.Position)).MoveTo(TestGame.OnScreen(new Vector2(5, 3)));
        if (!isHeld)
            _game.Release();

        var start = plane.Position;
        _game.Advance(seconds: 2);

        // Two seconds of flight are divided by two to get the speed, for example 1.25 times the
        // normal speed on a finished path.
        Assert.Equal(plane.Speed * factor, (plane.Position - start).X / 2, tolerance: 0.01);
    }

    /// <summary>
    /// The check is made 0.1 seconds after the waited time: 3.1 seconds leave 6.9 of ten, reported
    /// as the whole number 6. Untapped, the plane still stands at 9.8 seconds and is taking off at
    /// 10.2.
    /// </summary>
    [Theory, InlineData(true, 3, 6), InlineData(false, 10.1f, 0)]
    public void A_waiting_plane_takes_off_when_tapped_or_after_ten_seconds(bool tapped, float waited, int timeLeft)
    {
        var plane = _game.Departure(size: PlaneSize.Small);
        _game.Advance(waited - 0.3f);
        Assert.Equal((PlaneStatus.OnGroundToTakeOff, _game.Runway36.SpawnPosition.XY()), (plane.Status, plane.Position));
        Assert.True(_game.Shows("Take\noff"));

        _game.Advance(seconds: 0.4f);
        if (tapped)
            _game.Tap(plane);

        Assert.Equal((PlaneStatus.TakingOff, !tapped), (plane.Status, plane.WasForcedToTakeOff));
        Assert.Equal(timeLeft, plane.CountDown.GetTimeLeft());
        Assert.False(_game.Shows("Take\noff"));
        _game.AdvanceUntil(() => plane.Status == PlaneStatus.InAirToDepart, withinSeconds: 10);
        Assert.Equal(0.7f, plane.NosePoint.WorldScale.X, precision: 4);
        Assert.False(_game.Runway36.IsBusy);
    }

    [Fact]
    public void A_press_on_the_countdown_is_a_press_on_its_plane()
    {
        var plane = _game.Departure();

        _game.Step().Click(plane.CountDown.Node.Children[0]);

        Assert.Equal(PlaneStatus.TakingOff, plane.Status);
    }

    [Fact]
    public void A_plane_low_on_fuel_is_lost_after_45_to_50_seconds()
    {
        var plane = _game.Arrival(new Vector2(-6, 3), isPriority: true);
        // A paused plane creeps at 0.15 of its speed, but its fuel goes on running out.
        plane.IsPaused = true;
        var lost = false;
        _game.Find<PlaneManager>().OnPriorityPlaneExpired.AddListener(_ => lost = true);

        _game.Advance(seconds: 44.9f);
        Assert.True(plane.IsPriorityPlane && _game.Shows("Low\nfuel") && !lost);
        // 44.9 + 5.2 = 50.1 seconds, so the loss has to fall within the promised range, with a
        // tenth to spare at either end.
        _game.AdvanceUntil(() => lost, withinSeconds: 5.2f);
    }

    [Fact]
    public void A_plane_low_on_fuel_that_touches_down_with_a_second_left_is_not_lost()
    {
        // The same flight is timed first, so that the second one has fuel for it and a second more.
        var timed = _game.Arrival(new Vector2(-6.2f, -2.95f), heading: 30);
        var start = _game.LevelTime;
        _game.DrawApproach(timed).AdvanceUntil(() => timed.Status == PlaneStatus.Landing);
        var flight = _game.LevelTime - start;
        // The second flight starts only when the runway is free again, so that it meets the same
        // conditions as the timed one.
        _game.AdvanceUntil(() => !_game.Runway06.IsBusy);
        var plane = _game.Arrival(new Vector2(-6.2f, -2.95f), heading: 30, isPriority: true);
        // The timer is set anew from the measured flight, which replaces the fuel time the plane
        // was given on arrival.
        plane.CountDown.InitTimer(flight + 1, EmergencyType.LowFuel);
        var lost = false;
        _game.Find<PlaneManager>().OnPriorityPlaneExpired.AddListener(_ => lost = true);

        _game.DrawApproach(plane).AdvanceUntil(() => plane.Status == PlaneStatus.Landing);
        Assert.InRange(plane.CountDown.GetTimeLeft(), 0, 1);
        // The wait goes on until the plane is put away, so that a loss reported during the
        // roll-out is caught as well.
        _game.AdvanceUntil(() => lost || !plane.Node.IsActive);

        Assert.False(lost, "The plane was lost after it touched down");
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Only_planes_in_the_air_collide(bool bothInAir)
    {
        var spot = _game.Runway36.SpawnPosition.XY();
        // In the air, the two planes start 2 units to either side of the spot and fly towards each
        // other, so they should meet there. A departure instead waits on the spot itself, right in
        // the other's way.
        Plane other = bothInAir ? _game.Arrival(spot + Vector2.UnitX * 2, heading: 180) : _game.Departure();
        _game.Arrival(spot - Vector2.UnitX * 2);
        var planes = _game.Find<PlaneManager>();
        var collided = false;
        planes.OnPlaneCollisionEvent.AddListener(_ => collided = true);

        _game.Advance(seconds: 5);

        Assert.Equal((bothInAir, bothInAir), (collided, other.Node.FindBelow<ProximityChecker>().Single().IsDisplayed));
        if (bothInAir)
            Assert.InRange(Vector2.Distance(planes.CollisionPoint, spot), 0, 0.1f);
    }

    [Fact]
    public void A_landed_plane_is_used_again_as_good_as_new()
    {
        var first = _game.Arrival(new Vector2(-6.4f, -3), size: PlaneSize.Small, isPriority: true);
        // The plane is put away once its node is inactive; only then can the next arrival receive
        // the same object.
        _game.DrawApproach(first).AdvanceUntil(() => !first.Node.IsActive);

        var second = _game.Arrival(new Vector2(-6.4f, -3), size: PlaneSize.Large);

        Assert.Same(first, second);
        // The sprite sits on the parent of the nose point. Altitude, alpha and scale are compared
        // because landing may leave them changed, and a reused plane has to start with each at 1.
        var picture = second.NosePoint.Parent!.Get<Sprite>();
        _game.Step();
        Assert.Equal((1, 1, 1), (second.Altitude, picture.Alpha, second.NosePoint.WorldScale.X));
        Assert.False(second.IsPriorityPlane || second.IsClamped);
        _game.DrawApproach(second).AdvanceUntil(() => second.Status == PlaneStatus.Landed);
    }

    [Fact]
    public void Daylight_is_not_dimmed_by_a_dusk_that_was_cut_short()
    {
        var plane = _game.Arrival(new Vector2(-6, 3));
        var clock = _game.Find<Clock>();
        clock.SetTime(17);
        // Five seconds into dusk the trail is already tinted, which the next line confirms;
        // otherwise the return to noon would prove nothing.
        _game.Advance(seconds: 5);
        Assert.NotEqual(Color.White, plane.TrailRenderer.Color);

        clock.SetTime(12);
        _game.Advance(seconds: 1);

        Assert.Equal(Color.White, plane.TrailRenderer.Color);
    }

    [Theory]
    [InlineData("\"seekForceWeight\": 17", "\"seekForceWeight\": 5", "medium.stats.seekForceWeight")]
    [InlineData("planes/large-grey", "planes/huge-grey", "large.greySpriteModel")]
    public void A_mistake_in_the_planes_is_reported_with_its_place(string right, string wrong, string place)
    {
        // Replace leaves the text alone if it does not find the search string, and then Parse
        // would not throw. The strings in the test data must therefore match the spelling and
        // spacing of the fleet file.
        var json = Assets.ReadText(Fleet.File).Replace(right, wrong);

        Assert.StartsWith($"airport/planes.json: {place}: ", Assert.Throws<ContentException>(() => Fleet.Parse(json)).Message);
    }
}
