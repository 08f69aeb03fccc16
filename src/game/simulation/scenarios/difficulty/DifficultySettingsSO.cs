namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Authored difficulty settings.</summary>
public sealed record DifficultySettingsSO(DifficultySettings Settings);
