namespace nl.Orvek.Vantrel.Session;

/// <summary>Stores each level's highest score among the preferences.</summary>
public static class ScoreController
{
    public const int NoScore = -1;

    public static int GetHighScoreForLevel(int index) => Prefs.GetInt(KeyOf(index), NoScore);

    /// <summary>The best score once <paramref name="newScore"/> has been counted.</summary>
    public static int GetHighScoreForLevel(int index, int newScore)
    {
        var best = GetHighScoreForLevel(index);
        if (best >= newScore)
            return best;
        SetHighScoreForLevel(KeyOf(index), newScore);
        return newScore;
    }

    private static void SetHighScoreForLevel(string key, int score) => Prefs.SetInt(key, score);

    private static string KeyOf(int index) => $"{PlayerPrefKeys.ScenarioPrefs.SCENARIO_SCORE}{index}";
}
