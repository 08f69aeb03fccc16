namespace nl.Orvek.Vantrel.Testing;

/// <summary>In so many seconds, two planes in the air will be this far apart.</summary>
internal readonly record struct Encounter(float Seconds, float Distance);
