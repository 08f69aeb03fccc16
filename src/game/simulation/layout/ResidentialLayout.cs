namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The village: its outline and that of its surroundings as convex polygons, and its windows.</summary>
public sealed record ResidentialLayout(
    Vector2 Centre,
    Vector2[] Area,
    Vector2[] Surroundings,
    Vector2 NoiseFlag,
    IReadOnlyList<WindowLayout> Windows);
