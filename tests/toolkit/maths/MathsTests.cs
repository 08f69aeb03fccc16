/*
 * Pins down the edge cases of the maths helpers: wrapping, rounding, ties, touching segments,
 * parallel lines, and taking transforms apart. Most tests are tables of inputs and results worked
 * out by hand. Points are written as text, because attributes cannot hold vectors, and Points
 * parses them.
 */
using System.Numerics;
using nl.Orvek.Utils.Comparers.Vector;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Exceptions;
using nl.Orvek.Utils.Extensions;
using nl.Orvek.Utils.Extensions.Enums;
using nl.Orvek.Utils.Functions;
using static nl.Orvek.Utils.Functions.OrvekMath;
using Axis = nl.Orvek.Utils.Enums.Axis;

namespace nl.Orvek.Toolkit.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// The range includes 0 but not 360, so a full turn in either direction gives 0, and 725 - 720
    /// leaves 5.
    /// </summary>
    [Theory, InlineData(-0.5f, 359.5f), InlineData(360, 0), InlineData(-360, 0), InlineData(725, 5)]
    public void Angles_wrap_into_one_turn(float angle, float wrapped) =>
        Assert.Equal((wrapped, wrapped), (RefactorDegrees(angle), Map(angle, 0, 360)));

    /// <summary>
    /// 2 lies as far from 1 as from 3 and goes to the higher, at the first of its two places. At
    /// -1e20 the distances to 1 and 3 round to the same float, yet that is no tie: the answer must
    /// still be 1.
    /// </summary>
    [Theory, InlineData(2, 3, 1), InlineData(2.9f, 3, 1), InlineData(1.9f, 1, 0), InlineData(-1e20f, 1, 0)]
    public void The_closest_value_is_the_higher_of_a_tie_at_its_first_index(float target, float closest, int index) =>
        Assert.Equal((closest, index), (ClosestTo([1, 3, 3], target, out var found), found));

    // A float just under a half (1.15 is 1.1499999, 6.1 is 6.0999999) goes down, like the nearest multiple of its true value.
    [Theory, InlineData(2.5f, 1, 3), InlineData(-2.5f, 1, -3), InlineData(-2.4f, 1, -2), InlineData(7, 5, 5)]
    [InlineData(1.15f, 0.1f, 1.1f), InlineData(-9.45f, 0.1f, -9.4f), InlineData(6.1f, 0.2f, 6), InlineData(6.3f, 0.2f, 6.4f)]
    public void A_number_rounds_to_the_nearest_multiple(float number, float multiple, float rounded) =>
        Assert.Equal(rounded, RoundToMultiple(number, multiple), 1e-5f);

    [Fact]
    public void Halves_round_away_from_zero_unless_told_otherwise()
    {
        Assert.Equal(new Vector3(5, 10, -10), new Vector3(7, 7.5f, -7.5f).RoundToMultiple(5));
        // 0.125 is an exact half in binary and goes up to 0.13, but 2.675 is stored slightly below
        // the half and goes down.
        Assert.Equal(new Vector2(0.13f, 2.67f), new Vector2(0.125f, 2.675f).RoundToDecimals(2));
        Assert.Equal(0.12f, RoundToDecimals(0.125f, 2, MidpointRounding.ToEven));
        Assert.Throws<ArgumentOutOfRangeException>("multiple", () => RoundToMultiple(1, 0));
    }

    [Theory]
    [InlineData("0,0,0 2,2,0 0,2,0 2,0,0", "1,1,0")]
    [InlineData("0,0,0 2,0,0 1,0,0 3,0,0", "1.5,0,0")]
    [InlineData("1,0,0 3,0,0 0,0,0 2,0,0", "1.5,0,0")]
    [InlineData("0,0,0 4,0,0 0,0,0 -2,0,0", "0,0,0")]
    [InlineData("0,0,0 1,0,0 1.01,1,0 1.01,-1,0", "1.01,0,0")]
    [InlineData("0,0,0 1,0,0 1.03,1,0 1.03,-1,0", null)]
    [InlineData("0,0,0 1,0,0 2,0,0 3,0,0", null)]
    [InlineData("0,0,0 1,0,0 0,1,0 1,1,0", null)]
    [InlineData("0,0,0 1,0,0 0,-1,1 0,1,1", null)]
    public void Segments_meet_where_they_cross_or_in_the_middle_of_what_they_share(string ends, string? meeting)
    {
        var p = Points(ends);
        // Wrapped in a function so that the call can be made inside Assert.Throws.
        Vector3 Intersect() => IntersectSegmentSegment(p[0], p[1], p[2], p[3], detail: 2);

        if (meeting is null)
            Assert.Throws<NoIntersectionException>(() => Intersect());
        else
            Near.Equal(Points(meeting)[0], Intersect());
    }

    [Theory]
    [InlineData("0,0,0 2,2,0 1,1,0 3,3,0", "(<1, 1>, <2, 2>)"), InlineData("0,2,0 2,0,0 1,1,0 3,-1,0", "(<1, 1>, <2, 0>)")]
    [InlineData("0,0,0 1,1,0 2,2,0 3,3,0", ""), InlineData("0,0,0 2,0,0 1,0,0 3,1,0", "")]
    public void An_overlap_runs_from_left_to_right(string ends, string overlap)
    {
        var p = Array.ConvertAll(Points(ends), point => point.XY());
        Assert.Equal(overlap, $"{GetOverlap(p[0], p[1], p[2], p[3], out _, out _)}");
    }

    [Fact]
    public void Rounding_never_keeps_a_line_from_being_parallel_to_itself()
    {
        // Multiples of 0.1 and 0.3 are not exact in binary, so these lines and their tripled
        // copies carry rounding errors that the comparison must tolerate.
        var lines = Enumerable.Range(1, 200).Select(i => new Vector3(0.1f * i, 0.7f, -0.3f * i));
        Assert.All(lines, line => Assert.True(AreParallel(default, line, default, 3 * line)));
        // The second line runs backwards, and opposite directions still count as parallel.
        Assert.All(lines, line => Assert.True(AreParallel(default, line, line, default)));
        Assert.False(AreParallel(default, Vector3.UnitX, default, Maths.FromHeading(6).XYZ()));
        // A line without length has no direction, so it is not parallel to the x axis.
        Assert.False(AreParallel(default, default, default, Vector3.UnitX));
    }

    /// <summary>
    /// In the last case x is 90, where turns about y and z have the same effect and many pairs
    /// describe one rotation. The expected answer puts the whole turn into y.
    /// </summary>
    [Theory, InlineData(20, 250, 330), InlineData(0, 0, 0), InlineData(90, 40, 0)]
    public void A_transform_comes_apart_into_what_it_was_made_of(float x, float y, float z)
    {
        var (scale, place, rotation) = (new Vector3(2, 3, 4), new Vector3(5, 6, 7), Maths.Euler(x, y, z));
        // The order matters: a point is scaled first, then rotated, then moved, so the scale and
        // the place can be read back unchanged.
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(place);

        Near.Equal(scale, matrix.ExtractScaleFromMatrix());
        Near.Equal(place, matrix.ExtractTranslationFromMatrix());
        Near.Equal(
            Vector3.Transform(-Vector3.UnitX, rotation), Direction.West.GetRotatedDirection(matrix.ExtractRotationFromMatrix()));
        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), Rotations.ToEuler(rotation)), 0, 0.05);
    }

    [Fact]
    public void Vectors_change_axes_print_and_compare()
    {
        // Both components are sent to x, and the second one wins.
        Assert.Equal(new Vector3(2, 0, 0), new Vector2(1, 2).ToVector3(Axis.X, Axis.X));
        Assert.Equal(new Vector2(3, 0), new Vector3(1, 2, 3).ToVector2(Axis.Z, Axis.None));
        Assert.Equal("(1,234.500, 2.000)", new Vector2(1234.5f, 2).ToLogString());
        Assert.Equal(
            (true, false, false),
            (Vector2.One.IsValid(), new Vector2(1, float.NaN).IsValid(), Vector3.PositiveInfinity.IsFinite()));

        // Building a stack from another reads it from the top down, so yx holds the same vectors
        // in reverse. The comparers differ only in whether order counts.
        Stack<Vector3> xy = new([Vector3.UnitX, Vector3.UnitY]), yx = new(xy);
        Assert.Equal(
            (false, true), (new StackVector3Comparer(false).Equals(xy, yx), new StackVector3Comparer(true).Equals(xy, yx)));
    }

    /// <summary>
    /// Every point needs three numbers, even for the flat tests. Parsing follows the current
    /// culture, so the decimal point relies on the culture set for these tests.
    /// </summary>
    private static Vector3[] Points(string text) =>
        [.. text.Split(' ').Select(point => new Vector3(Array.ConvertAll(point.Split(','), float.Parse)))];
}
