namespace nl.Orvek.Vantrel.Simulation;

/// <summary>What wins a level. The time limit is in seconds; an objective of 0 is none.</summary>
public sealed record Conditions(float TimeLimit, int DepartureObjective, int LandingObjective);
