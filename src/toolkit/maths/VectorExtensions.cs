/*
 * Extends two- and three-component vectors with checks, rounding, axis mapping and text for logs.
 * The rounding methods for Vector2 widen to a Vector3, use the version for that type and drop the
 * third component, so a change there reaches both. The arithmetic of rounding is OrvekMath's,
 * applied to each component through Each, or to the length alone.
 */
using System.Globalization;
using nl.Orvek.Utils.Comparers.Vector;
using nl.Orvek.Utils.Functions;
using Axis = nl.Orvek.Utils.Enums.Axis;

namespace nl.Orvek.Utils.Extensions;

/// <summary>Tests, rounding and conversions of vectors.</summary>
public static class VectorExtensions
{
    /// <summary>No component is not-a-number.</summary>
    public static bool IsValid(this Vector3 vector) => !Vector3.AnyWhereAllBitsSet(Vector3.IsNaN(vector));

    /// <inheritdoc cref="IsValid(Vector3)"/>
    public static bool IsValid(this Vector2 vector) => vector.XYZ().IsValid();

    /// <summary>No component is infinite.</summary>
    public static bool IsFinite(this Vector3 vector) => !Vector3.AnyWhereAllBitsSet(Vector3.IsInfinity(vector));

    /// <inheritdoc cref="IsFinite(Vector3)"/>
    public static bool IsFinite(this Vector2 vector) => vector.XYZ().IsFinite();

    /// <summary>Even without a tolerance, a difference of mere rounding is allowed.</summary>
    public static bool IsNearlyEqual(this Vector3 a, Vector3 b, float tolerance = 1e-4f) =>
        tolerance <= float.Epsilon ? Vector3Comparer.Instance.Equals(a, b) : Vector3.Distance(a, b) < tolerance;

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    public static Vector2 Abs(this Vector2 vector) => Vector2.Abs(vector);

    public static Vector3 RoundToDecimals(this Vector3 toRound, int decimals) =>
        toRound.Each(component => OrvekMath.RoundToDecimals(component, decimals));

    public static Vector2 RoundToDecimals(this Vector2 toRound, int decimals) => toRound.XYZ().RoundToDecimals(decimals).XY();

    /// <summary>
    /// Each component snaps separately, so the direction can change: (1.2, 0.4, 0) with a multiple
    /// of 1 becomes (1, 0, 0). The multiple must be above 0, or OrvekMath throws.
    /// </summary>
    public static Vector3 RoundToMultiple(this Vector3 toRound, float multiple) =>
        toRound.Each(component => OrvekMath.RoundToMultiple(component, multiple));

    public static Vector2 RoundToMultiple(this Vector2 toRound, float multiple) => toRound.XYZ().RoundToMultiple(multiple).XY();

    /// <summary>
    /// Keeps the direction and snaps only the length: (3, 4, 0) has length 5, which a multiple of 2
    /// rounds up to 6, giving (3.6, 4.8, 0).
    /// </summary>
    public static Vector3 RoundMagnitudeToMultiple(this Vector3 toRound, float multiple) =>
        toRound.Normalized() * OrvekMath.RoundToMultiple(toRound.Length(), multiple);

    public static Vector2 RoundMagnitudeToMultiple(this Vector2 toRound, float multiple) =>
        toRound.XYZ().RoundMagnitudeToMultiple(multiple).XY();

    public static float SquaredDistance(this Vector3 start, Vector3 end) => Vector3.DistanceSquared(start, end);

    public static float SquaredDistance(this Vector2 start, Vector2 end) => Vector2.DistanceSquared(start, end);

    /// <summary>Takes x and y from those axes, or 0 from none.</summary>
    public static Vector2 ToVector2(this Vector3 toParse, Axis x = Axis.X, Axis y = Axis.Y) =>
        new(IsAxis(x) ? toParse[(int)x] : 0, IsAxis(y) ? toParse[(int)y] : 0);

    /// <summary>Puts x and then y on those axes.</summary>
    public static Vector3 ToVector3(this Vector2 toParse, Axis x = Axis.X, Axis y = Axis.Y) =>
        Vector3.Zero.WithAxis(x, toParse.X).WithAxis(y, toParse.Y);

    public static string ToLogString(this Vector2 vec, int decimals = 3) =>
        decimals >= 0
            ? Write(decimals, vec.X, vec.Y)
            : throw new ArgumentOutOfRangeException(nameof(decimals), decimals, OrvekMath.NegativeDecimals);

    public static string ToLogString(this Vector3 vec, int decimals = 3) =>
        decimals >= 0
            ? Write(decimals, vec.X, vec.Y, vec.Z)
            : throw new ArgumentException(OrvekMath.NegativeDecimals, nameof(decimals));

    /// <summary>
    /// Returning the goal itself when it is within reach prevents overshoot, and keeps Normalize
    /// away from a zero-length difference. An infinite step therefore arrives at once, which
    /// StackElement's animations use for a time of 0.
    /// </summary>
    internal static Vector3 MovedTowards(this Vector3 from, Vector3 to, float longestStep) =>
        Vector3.Distance(from, to) <= longestStep ? to : from + Vector3.Normalize(to - from) * longestStep;

    private static bool IsAxis(Axis axis) => axis is Axis.X or Axis.Y or Axis.Z;

    /// <summary>
    /// The parameter is a copy, so the caller's vector stays as it was. When ToVector3 gets the
    /// same axis twice, y overwrites x.
    /// </summary>
    private static Vector3 WithAxis(this Vector3 vector, Axis axis, float value)
    {
        if (IsAxis(axis))
            vector[(int)axis] = value;
        return vector;
    }

    private static Vector3 Each(this Vector3 vector, Func<float, float> change) =>
        new(change(vector.X), change(vector.Y), change(vector.Z));

    /// <summary>
    /// The N format groups thousands, and the invariant culture fixes the separators whatever the
    /// machine's settings: 1234.5 with 3 decimals reads 1,234.500.
    /// </summary>
    private static string Write(int decimals, params float[] components) =>
        $"({string.Join(", ", components.Select(value => value.ToString($"N{decimals}", CultureInfo.InvariantCulture)))})";
}
