/*
 * Draws paths with a simulated finger and checks how planes take them up: landing, locking on to a
 * runway, following the line, and ending a drawing whose plane is gone. Strokes are given in world
 * positions and turned into screen positions by OnScreen, then pressed, moved and released on the
 * game. Some tests use DrawPath or DrawApproach for a whole stroke, others drive each move to
 * control its pace. Each case gets its own game with two runways.
 */
using Enums;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// The line between these two points rises 3.69 over 6.4, which is about 30 degrees, so an
    /// arrival given heading 30 already points along the stroke.
    /// </summary>
    private static readonly Vector2 BeforeRunway06 = new(-6.4f, -3.07f);
    private static readonly Vector2 BeyondRunway06 = new(0, 0.62f);

    private readonly TestGame _game = TestGame.InLevel(Fixtures.TwoRunways);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An approach 14 degrees off still lands, one 45 degrees off to either side does not. A plane
    /// that misses stays InAirToLand, and the runway must be free in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, PlaneSize.Small, true)]
    [InlineData(0, PlaneSize.Large, true)]
    [InlineData(-14, PlaneSize.Medium, true)]
    [InlineData(-45, PlaneSize.Medium, false)]
    [InlineData(45, PlaneSize.Medium, false)]
    public void A_path_lands_only_when_it_lines_up(float degreesOff, PlaneSize size, bool lands)
    {
        var plane = _game.Arrival(new Vector2(-6.8f, -2.6f), size: size);

        _game.DrawApproach(plane, degreesOff).Advance(seconds: 15);

        Assert.Equal(lands ? PlaneStatus.Landed : PlaneStatus.InAirToLand, plane.Status);
        Assert.Equal(lands ? 1 : 0, _game.Find<ScoreManager>().PlanesLanded);
        Assert.False(_game.Runway06.IsBusy);
    }

    /// <summary>
    /// One move jumps the whole way at once, 150 moves creep along it, and the last row shakes each
    /// move by up to 7 pixels on both axes.
    /// </summary>
    [Theory, InlineData(1, 0), InlineData(3, 0), InlineData(150, 0), InlineData(150, 7)]
    public void A_stroke_along_the_runway_locks_on_at_its_start_at_any_pace(int moves, float jitterPixels)
    {
        var plane = _game.Arrival(BeforeRunway06, heading: 30);
        var announced = 0;
        _game.Find<PathManager>().OnNewPathSet.AddListener(_ => announced++);

        _game.Press(TestGame.OnScreen(plane.Position));
        // The counter is a float so that i / moves is a fraction; with whole numbers it would be 0
        // until the last move.
        for (var i = 1f; i <= moves; i++)
        {
            var jitter = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * jitterPixels;
            _game.MoveTo(TestGame.OnScreen(Vector2.Lerp(BeforeRunway06, BeyondRunway06, i / moves)) + jitter);
        }
        _game.Release();

        var path = plane.CurrentPath;
        // The path must end at its landing point and be announced once, however many moves the
        // stroke took.
        Assert.Equal((_game.Runway06, path.GetNbPoints() - 1, 1), (path.LandingStrip, path.LandingIndex, announced));
        // Only one point may lie on the runway, so the lock comes at its start and the rest of the
        // stroke adds nothing.
        Assert.Single(path.Points, _game.Runway06.StripCollider.Bounds.Contains);
        _game.AdvanceUntil(() => plane.Status == PlaneStatus.Landed, withinSeconds: 15);
    }

    [Theory, InlineData(PlaneSize.Small), InlineData(PlaneSize.Medium), InlineData(PlaneSize.Large)]
    public void A_plane_keeps_to_a_path_that_doubles_back_and_turns_without_jerks(PlaneSize size)
    {
        var plane = _game.Arrival(new Vector2(-5, 3), size: size);
        Vector2[] corners = [new(-1, 3), new(-4, 2.4f), new(-4, 0), new(-1, 1)];
        _game.DrawPath(plane, corners);
        // Copied before the flight, so the plane is measured against the line as it was drawn.
        var line = plane.CurrentPath.Points.ToList();
        Assert.InRange(Vector2.Distance(line[^1], corners[^1]), 0, plane.MinimumPointDistance);

        // Goes on one fixed step at a time until the path is used up. In each step the plane may
        // turn by 6 degrees at most and stay within 0.15 of the nearest point; the limit of 25
        // seconds also stops a plane that circles forever.
        for (var seconds = 0f; plane.CurrentPath.HasPointToFollow; seconds += FrameClock.FixedStep)
        {
            var heading = plane.ForwardDirection;
            _game.Step(secondsEach: FrameClock.FixedStep);
            Assert.InRange(Maths.Angle(heading, plane.ForwardDirection), 0, 6);
            Assert.InRange(line.Min(point => Vector2.Distance(point, plane.Position)), 0, 0.15f);
            Assert.InRange(seconds, 0, 25);
        }
    }

    [Theory, InlineData(0), InlineData(0.25f)]
    public void The_line_follows_a_stroke_in_every_direction(float seconds)
    {
        var plane = _game.Arrival(new Vector2(0, 1.5f));
        // Paused, so that it does not fly off along one stroke before the next begins.
        plane.IsPaused = true;

        for (var degrees = 0; degrees < 180; degrees += 5)
        {
            // The angle is added to the plane's own heading, so 0 is straight ahead and 175, the
            // last one, almost straight back.
            var end = plane.Position + Maths.FromHeading(plane.ForwardDirection.Heading() + degrees) * 1.5f;
            _game.Drag(TestGame.OnScreen(plane.Position), TestGame.OnScreen(end), seconds);
            Assert.InRange(Vector2.Distance(plane.CurrentPath.Points[^1], end), 0, plane.MinimumPointDistance);
        }
    }

    [Fact]
    public void A_runway_that_closes_under_a_path_takes_no_landing()
    {
        var plane = _game.Arrival(BeforeRunway06, heading: 30);
        _game.DrawApproach(plane).Step();
        var line = plane.CurrentPath.Node.Get<Line>();
        // The line is coloured while its runway can take the landing, and white once it cannot.
        Assert.NotEqual(Color.White, line.Color);

        _game.Runway06.SetStatus(StripStatus.Closed);

        // The colour is read after a step, as the closing has to reach the line first.
        _game.Step();
        Assert.Equal(Color.White, line.Color);
        _game.Advance(seconds: 10);
        Assert.Equal(PlaneStatus.InAirToLand, plane.Status);
    }

    [Fact]
    public void A_rolling_plane_gets_a_path_along_its_runway_before_it_may_turn()
    {
        var plane = _game.Departure(Direction.West);

        _game.DrawPath(plane, new Vector2(0.4f, 3), new Vector2(-8, 3));

        // Takes the points before the take-off position, which must all share the plane's X
        // because this runway runs north to south. Without that position in the path, the points
        // further west would be included and fail the check.
        var onRunway = plane.CurrentPath.Points.TakeWhile(point => point != _game.Runway36.TakeOffPosition.XY()).ToList();
        Assert.All(onRunway, point => Assert.Equal(plane.Position.X, point.X, precision: 3));
        _game.AdvanceUntil(() => plane.Status == PlaneStatus.Departed);
    }

    /// <summary>
    /// The finger stays down while the plane goes away in one of three ways, and must not carry on
    /// drawing with whatever plane comes next.
    /// </summary>
    [Theory, InlineData("disabled"), InlineData("destroyed"), InlineData("reset")]
    public void A_drawing_ends_when_its_plane_leaves_play(string how)
    {
        var planes = _game.Find<PlaneManager>();
        var held = _game.Arrival(Vector2.Zero);
        _game.Press(TestGame.OnScreen(held.Position));
        if (how == "reset")
        {
            _game.Flow.ResetState();
            _game.AwaitLevel();
        }
        else
        {
            if (how == "destroyed")
                planes.DestroyImmediately(held);
            else
                planes.DisablePlane(held);
            _game.Step();
        }

        var next = _game.Arrival(new Vector2(-4, 3));
        // Still the touch that began on the held plane; there is no new press before this glide.
        _game.Glide(TestGame.OnScreen(new Vector2(3, 3)), seconds: 0.2f).Release();

        Assert.Empty(next.CurrentPath.Points);
        // A disabled or reset plane is handed out again as the next arrival, so a drawing still
        // tied to it would show up here. Only a destroyed one is replaced by a new object.
        Assert.Equal(how != "destroyed", next == held);
        _game.DrawPath(next, new Vector2(-1, 3));
        Assert.NotEmpty(next.CurrentPath.Points);
    }

    [Fact]
    public void A_press_beside_a_plane_or_on_one_that_is_landing_draws_nothing()
    {
        var plane = _game.Arrival(BeforeRunway06, heading: 30);
        // The press lands one unit above the plane, too far away to pick it up.
        _game.Drag(TestGame.OnScreen(plane.Position + Vector2.UnitY), Screen.Center);
        Assert.Empty(plane.CurrentPath.Points);

        _game.DrawApproach(plane).AdvanceUntil(() => plane.Status == PlaneStatus.Landing);
        _game.DrawPath(plane, new Vector2(-4, 3));

        // Landing has reduced the path to the runway's centre, and the stroke must leave that
        // untouched.
        Assert.Equal([_game.Runway06.CenterPosition.XY()], plane.CurrentPath.Points);
    }
}
