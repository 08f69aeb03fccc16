using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// The bubble beside a plane: the emergency in two lines, and the seconds left on a badge in that emergency's colours.
/// </summary>
public sealed record CountDownDisplay(Node Content, Label InfoText, Label TimerText, Action<EmergencyType> ShowColors);
