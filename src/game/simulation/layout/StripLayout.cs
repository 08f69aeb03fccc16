namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Where the parts of one runway end lie. The heading is by the compass, of a plane that uses this end.</summary>
public sealed record StripLayout(
    string Name,
    Vector2 Threshold,
    float Heading,
    BoxLayout Box,
    Vector2 CentreLandmark,
    Vector2 TakeOffLandmark,
    Vector2 SpawnLandmark,
    IReadOnlyList<Vector2> ApproachLights,
    Vector2 Arrows,
    Vector2 Highlight,
    Vector2 Sign)
{
    /// <summary>The angle that turns a picture drawn pointing up along the heading.</summary>
    public float Angle => -Heading;
}
