using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A destination, and the side of the screen by which a plane leaves for it.</summary>
public sealed record CountrySO(string Name, Direction ExitDirection, Picture FlagSprite);
