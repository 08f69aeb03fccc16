/*
 * Flies planes in a level with two runways and checks what happens at the edge of the airspace:
 * departures that count or are turned back, the destination flag, and the icons that announce
 * planes outside the view. The tests act through taps, paths and the managers' own methods and
 * events, then let game time run before they look. xUnit builds a new instance for each case, so
 * no game is shared between them.
 */
using Enums;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class AirspaceTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLevel(Fixtures.TwoRunways);

    private static IEnumerable<Direction> ShownFlags => Scenes.FindAll<CountryFlag>().Select(flag => flag.Direction);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// No path is drawn, so the plane flies straight on after take-off and leaves in the north.
    /// That is right for a northern destination; a western one makes it Delayed and then
    /// InAirToDepart again.
    /// </summary>
    [Theory]
    [InlineData(Direction.North, new[] { PlaneStatus.TakingOff, PlaneStatus.InAirToDepart, PlaneStatus.Departed })]
    [InlineData(
        Direction.West,
        new[] { PlaneStatus.TakingOff, PlaneStatus.InAirToDepart, PlaneStatus.Delayed, PlaneStatus.InAirToDepart })]
    public void A_departure_counts_on_the_side_of_its_country_and_is_sent_back_from_any_other(
        Direction side, PlaneStatus[] expected)
    {
        var plane = _game.Departure(side);
        var statuses = new List<PlaneStatus>();
        // Records the status the plane holds when the event fires, so the order of changes is
        // checked and not just the last one.
        plane.OnPlaneStatusChanged.AddListener(_ => statuses.Add(plane.Status));

        _game.Tap(plane).Advance(seconds: 18);

        Assert.Equal(expected, statuses);
    }

    [Fact]
    public void A_plane_that_has_departed_does_not_leave_twice()
    {
        var plane = _game.Departure();
        plane.ForceInAir();
        var leaving = _game.Find<AirspaceManager>().OnPlaneLeavingAirSpace;

        // The event is raised by hand, twice for the same plane, and the score may rise only once.
        leaving.Invoke(plane, Direction.North);
        leaving.Invoke(plane, Direction.North);

        Assert.Equal(1, _game.Find<ScoreManager>().PlanesDeparted);
    }

    [Fact]
    public void A_tap_shows_the_destinations_flag_until_a_path_is_drawn()
    {
        var plane = _game.Departure(Direction.East);

        _game.Tap(plane).Advance(seconds: 1);
        Assert.Equal([Direction.East], ShownFlags);

        _game.DrawPath(plane, new Vector2(1.2f, 3), new Vector2(7, 3)).Advance(seconds: 1);
        Assert.Empty(ShownFlags);
    }

    /// <summary>
    /// The angle is the heading of the icon's right side, with 0 along +X and 90 along +Y. At the
    /// north edge 180 points to -X, so that side runs along the edge.
    /// </summary>
    [Theory]
    [InlineData(Direction.North, 180)]
    [InlineData(Direction.East, 90)]
    [InlineData(Direction.South, 0)]
    [InlineData(Direction.West, -90)]
    public void An_arrival_is_announced_at_its_edge_until_it_is_on_the_screen(Direction side, float angle)
    {
        _game.Find<SpawnManager>().SpawnArrivingPlane(PlaneSize.Medium, side, isPriorityPlane: false);
        var plane = _game.Planes[0];
        _game.Step();

        var icon = Assert.Single(Scenes.FindAll<PlaneArrivalIndicator>()).Node;
        Assert.Equal(side, Map.GetClosestScreenBorder(icon.Position.XY()));
        Assert.Equal(0, Maths.Angle(icon.Right.XY(), Maths.FromHeading(angle)), tolerance: 0.1);
        Assert.False(Scenes.Camera.View.Contains(plane.Position));
        _game.AdvanceUntil(() => !icon.IsActive, withinSeconds: 8);
        // The nose is tested, not the centre, because the icon may go as soon as the front of the
        // plane is in view.
        Assert.True(Scenes.Camera.View.Contains(plane.NosePoint.Position.XY()));
    }

    [Fact]
    public void A_plane_that_strays_off_the_screen_is_announced_again_until_it_leaves_play()
    {
        var plane = _game.Arrival(new Vector2(6.5f, 2.5f));
        _game.AdvanceUntil(() => plane.Status == PlaneStatus.Delayed).Step();
        // The way back is a path of one point, the middle of the map.
        Assert.Equal([Vector2.Zero], plane.CurrentPath.Points);
        Assert.Single(Scenes.FindAll<PlaneArrivalIndicator>());

        _game.Find<PlaneManager>().DisablePlane(plane);

        Assert.Empty(Scenes.FindAll<PlaneArrivalIndicator>());
    }
}
