using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The destination beyond one side of the screen.</summary>
public sealed record CountryLayout(string Name, Direction Side, Picture Flag);
