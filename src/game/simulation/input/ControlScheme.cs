namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A way to play, and the devices that it needs. The engine gives all of them to the game as one pointer.</summary>
public sealed record ControlScheme(string Name, IReadOnlyList<string> Devices);
