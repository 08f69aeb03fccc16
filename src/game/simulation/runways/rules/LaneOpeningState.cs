using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A runway being open, or being closed.</summary>
public sealed record LaneOpeningState(LaneID ID, bool MustBeOpen);
