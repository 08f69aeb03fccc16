namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Where everything of the airport lies, in world units.</summary>
public sealed record AirportLayout(
    IReadOnlyList<LaneLayout> Lanes,
    ResidentialLayout Residential,
    Vector2 LightsCentre,
    IReadOnlyList<CountryLayout> Countries,
    TutorialLayout Tutorial)
{
    public static AirportLayout Load() => Assets.ReadJson<AirportLayout>("airport/layout.json");
}
