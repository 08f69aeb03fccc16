namespace nl.Orvek.Engine;

/// <summary>What the game may know of the machine, for a support mail.</summary>
public sealed record DeviceInfo(string Model, string Name, string Type, string OperatingSystem);
