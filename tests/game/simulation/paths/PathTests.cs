/*
 * Tests the geometry of a path without a game: how it grows towards a finger, bends, turns back,
 * is aimed afresh, is held to a runway and hides its flown part. Eastward builds the starting path
 * along the X axis, and the tests call one growing method on it and compare the points. The line
 * given to each path is kept in a field, so its hidden share can be read from there.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class PathTests
{
    private const float Spacing = 0.2f;
    private const float Limit = 30;

    private readonly Line _line = new();

    /// <summary>
    /// Spacing is 0.2 and a bend may be 30 degrees at most. At 0.19 there is no room for a point;
    /// at 29 degrees the step goes straight to the finger; at -60 it is held to -30. With the
    /// finger behind, at 150, nothing grows at 0.7, but at 0.9 an arc of three steps does.
    /// </summary>
    [Theory]
    [InlineData(0, 0.19f, new float[0])]
    [InlineData(29, 0.21f, new float[] { 29 })]
    [InlineData(-60, 0.3f, new float[0])]
    [InlineData(-60, 0.4f, new float[] { -30 })]
    [InlineData(150, 0.7f, new float[0])]
    [InlineData(150, 0.9f, new float[] { 30, 30, 60 })]
    public void A_step_goes_straight_bends_or_arcs_by_where_the_finger_is(float angle, float distance, float[] headings)
    {
        var path = Eastward(points: 2);

        var grew = path.AddpointTowards(path.Points[^1] + Maths.FromHeading(angle) * distance, Spacing, Vector2.Zero, Limit);

        // Pairs each new point with the one before it, beginning with the last old point, so only
        // added segments are measured.
        var segments = path.Points.Skip(2).Zip(path.Points.Skip(1), (to, from) => to - from).ToList();
        Assert.Equal(headings.Length > 0, grew);
        Assert.Equal(headings, segments.Select(segment => MathF.Round(segment.Heading())));
        Assert.All(segments, segment => Assert.Equal(Spacing, segment.Length(), precision: 4));
    }

    /// <summary>
    /// The target lies behind the end of the path; 15 points still allow the turn, 16 no longer do.
    /// </summary>
    [Theory, InlineData(15, true), InlineData(16, false)]
    public void Only_a_short_path_makes_a_U_turn(int points, bool turns) =>
        Assert.Equal(turns, Eastward(points).AddpointTowards(new Vector2(-3, 0.5f), Spacing, Vector2.Zero, Limit));

    /// <summary>
    /// Six points are all kept, while seven lose their last two. With six of seven flown only the
    /// last may go, so six remain. New points rise towards Y 1, which is why those at Y 0 are the
    /// kept ones.
    /// </summary>
    [Theory, InlineData(6, 0, 6), InlineData(7, 0, 5), InlineData(7, 6, 6)]
    public void The_end_is_aimed_afresh_but_never_what_has_been_flown(int points, int flown, int kept)
    {
        var path = Eastward(points, flown);

        var firstNew = path.ReachPoint(new Vector2(4, 1), Spacing, Vector2.Zero, Limit);

        Assert.Equal(kept, firstNew);
        Assert.Equal(kept, path.Points.Count(point => point.Y == 0));
    }

    /// <summary>
    /// The runway ends at 1.95, which takes ten points at 0.2 apart. The finger's Y of 3 must not
    /// count, and just past the end, at 2.1, nothing is drawn yet.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(1.1f, false, 4)]
    [InlineData(2.1f, false, 0)]
    [InlineData(2.5f, true, 10)]
    [InlineData(9, true, 10)]
    public void A_clamped_path_reaches_the_end_of_the_runway_once_the_finger_is_beyond_it(float finger, bool reached, int points)
    {
        var path = Eastward(points: 0);

        path.ReachClampedDirection(Vector2.Zero, new Vector2(finger, 3), Spacing, new Vector2(1.95f, 0));

        Assert.Equal((reached, points), (path.IsClampingDestinationReached, path.GetNbPoints()));
        Assert.All(path.Points, point => Assert.Equal(0, point.Y));
    }

    /// <summary>
    /// Eleven points make ten segments, so three flown hide (3 - 1) / 10 = 0.2. At nine the whole
    /// line is hidden, not 0.8.
    /// </summary>
    [Theory, InlineData(0, 0), InlineData(3, 0.2f), InlineData(8, 0.7f), InlineData(9, 1)]
    public void What_has_been_flown_is_hidden(int flown, float hidden)
    {
        Eastward(points: 11, flown);

        Assert.Equal(hidden, _line.HiddenUpTo, precision: 4);
    }

    /// <summary>
    /// The first point lies at X 0.2, not at 0, so 15 points end at X 3. Flown points are passed
    /// one by one through FollowNextPoint.
    /// </summary>
    private Path Eastward(int points, int flown = 0)
    {
        var path = new Path(_line);
        for (var i = 1; i <= points; i++)
            path.AddPoint(new Vector2(i * Spacing, 0));
        for (var i = 0; i < flown; i++)
            path.FollowNextPoint();
        return path;
    }
}
