namespace nl.Orvek.Utils.Functions;

/// <summary>Angles, ranges and rounding. Angles are in degrees unless they are named otherwise.</summary>
public static partial class OrvekMath
{
    internal const string NegativeDecimals = "Decimals muse be >= 0";

    private const float FullTurn = 360;
    private const float Sixtieths = 60;

    public static float DegreesToRadians(float degrees) => float.DegreesToRadians(degrees);

    public static float RadiansToDegrees(float radians) => float.RadiansToDegrees(radians);

    public static float DegreesToHours(float degrees, float hoursInADay) => degrees / (FullTurn / hoursInADay);

    public static float HoursToDegrees(float hours, float hoursInADay) => FullTurn / hoursInADay * hours;

    /// <summary>The same angle, from 0 up to but not including 360.</summary>
    public static float RefactorDegrees(float value) => (float)RefactorDegrees((double)value) % FullTurn;

    /// <inheritdoc cref="RefactorDegrees(float)"/>
    public static double RefactorDegrees(double value) =>
        value % FullTurn is < 0 and var rest ? (rest + FullTurn) % FullTurn : Math.Abs(value % FullTurn);

    /// <summary>The value at the same place in another range, also when that is beyond its ends.</summary>
    public static float Remap(float value, float oldLow, float oldHigh, float newLow, float newHigh) =>
        (value - oldLow) * (newHigh - newLow) / (oldHigh - oldLow) + newLow;

    /// <summary>Wraps the value into a range that includes its start but not its end.</summary>
    public static float Map(float value, float start, float end) =>
        value - (end - start) * MathF.Floor((value - start) / (end - start));

    /// <summary>The nearest value, the higher of two that are equally near, and the first index that holds it.</summary>
    public static float ClosestTo(IEnumerable<float>? collection, float target, out int index)
    {
        float[] values = [.. collection ?? []];
        if (values is [])
            throw new InvalidOperationException("Collection has no Values");
        var reachable = Math.Clamp(target, values.Min(), values.Max());
        (index, var closest) = values.Index().MinBy(entry => (MathF.Abs(entry.Item - reachable), -entry.Item));
        return closest;
    }

    public static void DecimalHoursToHMS(float Decimal, out int Hours, out int Minutes, out float Seconds)
    {
        Hours = (int)Decimal;
        var minutes = (Decimal - Hours) * Sixtieths;
        Minutes = (int)minutes;
        Seconds = (minutes - Minutes) * Sixtieths;
    }

    public static void DecimalDegreesToDMS(float Decimal, out int Degrees, out int ArcMinutes, out float ArcSeconds) =>
        DecimalHoursToHMS(Decimal, out Degrees, out ArcMinutes, out ArcSeconds);

    public static float RoundToDecimals(
        float number, int decimals, MidpointRounding roundingMode = MidpointRounding.AwayFromZero) =>
        decimals >= 0
            ? (float)Math.Round((double)number, decimals, roundingMode)
            : throw new ArgumentOutOfRangeException(nameof(decimals), decimals, NegativeDecimals);

    public static double RoundToDecimals(
        double number, int decimals, MidpointRounding roundingMode = MidpointRounding.AwayFromZero) =>
        Math.Round(number, decimals, roundingMode);

    /// <summary>Halves go away from zero.</summary>
    public static float RoundToMultiple(float number, float multiple)
    {
        if (!(multiple > 0))
            throw new ArgumentOutOfRangeException(nameof(multiple), multiple, "Multiple cannot be negative or 0");

        // Shift by half a multiple, then cut back to a multiple towards zero. Dividing and rounding instead rounds the quotient,
        // which tips values just under a half (1.15 is 1.1499999 as a float) over it. Double keeps the shift itself exact.
        double towardsNumber = number < 0 ? -multiple : multiple;
        var shifted = number + towardsNumber / 2;
        return (float)(shifted - shifted % towardsNumber);
    }

    public static bool IsAlmostZero(float value, float accuracy = 1e-5f) => MathF.Abs(value) <= accuracy;
}
