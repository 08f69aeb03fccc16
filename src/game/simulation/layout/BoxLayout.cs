namespace nl.Orvek.Vantrel.Simulation;

/// <summary>An upright area.</summary>
public sealed record BoxLayout(Vector2 Centre, Vector2 Size);
