using static nl.Orvek.Vantrel.PlayerPrefKeys.ScenarioPrefs;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>How far the player has come, as the level selection reads it from the preferences.</summary>
public static class LevelProgress
{
    public const int EndlessLevel = 0;

    /// <summary>The endless mode opens together with this level.</summary>
    public const int LevelsForEndless = Consts.Consts.MinimumLevelsUnlocked + 1;

    public static int Unlocked => Prefs.GetInt(SCENARIO_UNLOCKED, 1);

    public static int EndlessAnnounced
    {
        get => Prefs.GetInt(ENDLESS_MODE_UNLOCKED, 0);
        set => Prefs.SetInt(ENDLESS_MODE_UNLOCKED, value);
    }
}
