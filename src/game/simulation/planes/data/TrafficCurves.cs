namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The curves that shape rolls, warnings and the flow of traffic.</summary>
/// <param name="Acceleration">The speed factor along a roll, from the ground (0) to the air (1).</param>
/// <param name="Scaling">The picture's scale along a roll, from the ground (0) to the air (1).</param>
/// <param name="BeepInterval">Gap in seconds between warning beeps, against the other plane's distance measured in circle radii.</param>
/// <param name="PlaneNumber">How crowding slows the traffic, from an empty airport (0) to a full one (1).</param>
/// <param name="SpawnTime">How waiting hastens the next plane, from just after the last (0) to the mean gap (1).</param>
public sealed record TrafficCurves(Curve Acceleration, Curve Scaling, Curve BeepInterval, Curve PlaneNumber, Curve SpawnTime)
{
    public const string File = "airport/curves.json";

    public static TrafficCurves Load() => Parse(Assets.ReadText(File));

    public static TrafficCurves Parse(string json)
    {
        var curves = ContentJson.Parse<TrafficCurves>(File, json);
        if (curves.Acceleration.Keys.Any(key => key.Value <= 0))
            throw new ContentException(File, "acceleration", "must stay above 0, or a roll never ends");
        if (curves.Scaling.Evaluate(0) is <= 0 or >= 1 || curves.Scaling.Evaluate(1) != 1)
            throw new ContentException(File, "scaling", "must rise from between 0 and 1 to 1");
        return curves;
    }
}
