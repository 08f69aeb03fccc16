using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>What one size of plane sounds like.</summary>
public sealed record PlaneSounds(SoundEffect Landing, SoundEffect TakeOff, SoundEffect Completed);
