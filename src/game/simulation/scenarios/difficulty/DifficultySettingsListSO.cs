namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Authored difficulty settings for a series of levels.</summary>
public sealed record DifficultySettingsListSO(IReadOnlyList<DifficultySettingsSO> DifficultySettingsList)
{
    public DifficultySettings GetDifficultyFromIndex(int levelIndex) => DifficultySettingsList[levelIndex].Settings;
}
