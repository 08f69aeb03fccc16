/*
 * Converts lengths by way of inches, with InchesInAMeter as the one link between the two systems.
 * Since that holds meters per inch, going to imperial divides by it and coming back multiplies.
 */
namespace nl.Orvek.Utils.Functions;

/// <summary>Metric and imperial lengths.</summary>
public static class MeasurementConversion
{
    public const float InchesInAFoot = 12;
    public const float InchesInAYard = 36;
    public const float InchesInAMile = 63360;

    /// <summary>Despite its name, the length of an inch in meters.</summary>
    public const float InchesInAMeter = 0.0254f;

    public static float MetersToInches(float meters) => meters / InchesInAMeter;

    /// <summary>
    /// 3.048 meters are 120 inches, and so 10 feet.
    /// </summary>
    public static float MetersToFeet(float meters) => MetersToInches(meters) / InchesInAFoot;

    public static float MetersToYards(float meters) => MetersToInches(meters) / InchesInAYard;

    public static float MetersToMiles(float meters) => MetersToInches(meters) / InchesInAMile;

    public static float InchesToMeters(float inches) => inches * InchesInAMeter;

    public static float FeetToMeters(float feet) => InchesToMeters(feet * InchesInAFoot);

    public static float YardsToMeters(float yards) => InchesToMeters(yards * InchesInAYard);

    /// <summary>
    /// One mile becomes 63360 inches, and so about 1609.344 meters.
    /// </summary>
    public static float MilesToMeters(float miles) => InchesToMeters(miles * InchesInAMile);
}
