namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A house whose windows can light up, turned by degrees counter-clockwise.</summary>
public sealed record WindowLayout(Vector2 Position, float Rotation);
