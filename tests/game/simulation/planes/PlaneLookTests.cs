/*
 * Checks how the sky and its light show on planes: the sun's turning, the shadow's offset and
 * size, and the blinking of the plane's lights. Each test opens its own game from a fixture, moves
 * it on by frames or seconds, and then reads angles, positions and alphas from the scene's nodes.
 * Shadow finds a plane's shadow sprite by the ending of its picture name, and Degrees brings
 * angles into one turn so they can be compared. RoundedPair gives the blink test its tolerance.
 */
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class PlaneLookTests
{
    /// <summary>
    /// The angle falls by 15 degrees an hour from 224.75 at midnight: 6:00 gives 224.75 - 90 =
    /// 134.75, and 18:00 gives -45.25, which Degrees turns into 314.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 224.75f), InlineData(6f, 134.75f), InlineData(12.5f, 37.25f), InlineData(18f, 314.75f)]
    public void The_sun_turns_a_quarter_degree_a_minute_and_stands_still_in_a_pause(float hour, float angle)
    {
        using var game = TestGame.InLevel(Fixtures.Quiet);
        var sun = game.Find<SunPositionHandler>().Node;

        game.Click("Pause");
        UIEventManager.Invoke(UIEvent.SetClock, hour);
        game.Step();
        // 44.75 is the angle for 12:00 (224.75 - 180), so the clock set during the pause has not
        // moved the sun yet.
        Assert.Equal(44.75f, Degrees(sun.Angle), 0.01f);

        game.Click("Resume").Step();
        Assert.Equal(angle, Degrees(sun.Angle), 0.01f);
    }

    [Fact]
    public void A_shadow_falls_away_from_the_sun_in_the_air_and_shrinks_under_a_plane_on_the_ground()
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        var (flying, waiting) = (game.Arrival(new Vector2(-5, 3)), game.Departure());
        game.Step();
        var sun = game.Find<SunPositionHandler>().Node.Children[0].Position.XY();

        var (inAir, onGround) = (Shadow(flying), Shadow(waiting));

        var away = inAir.Node.Position.XY() - flying.Position;
        Assert.Equal(0.15f, away.Length(), 0.001f);
        // A dot product of -1 between two unit vectors means that they point in opposite
        // directions.
        Assert.Equal(-1, Vector2.Dot(Vector2.Normalize(away), Vector2.Normalize(sun - flying.Position)), 0.001f);
        Assert.Equal(1, inAir.Node.LocalScale.X, 0.001f);
        Assert.Equal(0, Vector2.Distance(waiting.Position, onGround.Node.Position.XY()), 0.001f);
        Assert.Equal(0.8f, onGround.Node.LocalScale.X, 0.001f);
    }

    [Theory, InlineData(22, true), InlineData(12, false)]
    public void At_night_the_wings_blink_and_the_tail_stays_lit_and_by_day_the_lights_are_out(int hour, bool isNight)
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways with { InitialHour = hour });
        var lights = game.Arrival(new Vector2(-5, 3)).PLaneLights.Node.FindBelow<Sprite>().ToList();
        var (wing, tail) = (lights[0], lights[2]);
        var (wingSeen, tailSeen) = (new List<float>(), new List<float>());
        game.Advance(seconds: 1);

        // Alpha is sampled once a frame, so the lowest and highest values show whether a light
        // blinks (0 to 1), stays lit (1 to 1) or is out (0 to 0).
        for (var frame = 0; frame < 96; frame++)
        {
            game.Step();
            wingSeen.Add(wing.Alpha);
            tailSeen.Add(tail.Alpha);
        }

        Assert.Equal(isNight ? (0, 1) : (0, 0), (wingSeen.Min(), wingSeen.Max()), new RoundedPair());
        Assert.Equal(isNight ? (1, 1) : (0, 0), (tailSeen.Min(), tailSeen.Max()), new RoundedPair());
    }

    [Fact]
    public void Lights_turned_on_and_off_again_allocate_nothing()
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways with { InitialHour = 22 });
        var lights = game.Arrival(new Vector2(-5, 3)).PLaneLights;
        // One unmeasured round comes first, so that one-time costs of the first use are not
        // counted below.
        TurnOffAndOn();
        game.Step();

        Assert.Equal(0, Allocations.Of(TurnOffAndOn));
        Assert.True(lights.Node.IsTweening);

        void TurnOffAndOn()
        {
            lights.HideLights();
            lights.DisplayLights();
        }
    }

    private static Sprite Shadow(Plane plane) =>
        plane.Node.FindBelow<Sprite>().Single(sprite => sprite.Picture?.Name.EndsWith("-shadow") == true);

    /// <summary>
    /// The remainder keeps the sign of a negative angle, so a full turn is added before the second
    /// remainder: -45.25 becomes 314.75.
    /// </summary>
    private static float Degrees(float angle) => (angle % 360 + 360) % 360;

    /// <summary>Equal to a tenth, as a blink seen in whole frames never quite reaches its ends.</summary>
    private sealed class RoundedPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 0.1f && MathF.Abs(x.Item2 - y.Item2) < 0.1f;

        /// <summary>
        /// Pairs within the tolerance must share a hash code, which a constant guarantees.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
