/*
 * Turns the statistics of a finished level into its score. FillData hands the scenario and the
 * ScoreManager to the statistic elements, adds up the points in their tooltips, shows and uploads
 * the sum, and lets ScoreController settle the level's best score. ScoreManager makes its
 * statistics on entering GameOver, so FillData has to run after that.
 */
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Fills the result screen, adds its statistics' points up to the level's score, and keeps the best one.</summary>
public sealed class WinScreenHandler(
    IReadOnlyList<GameStatElement> statElements,
    ScoreManager scoreManager,
    ScenarioReader scenarioReader,
    Label scoreTextElement,
    Label highScoreTextElement) : Component
{
    private readonly IReadOnlyList<GameStatElement> _statElements = statElements;
    private readonly ScoreManager _scoreManager = scoreManager;
    private readonly ScenarioReader _scenarioReader = scenarioReader;
    private readonly Label _scoreTextElement = scoreTextElement;
    private readonly Label _highScoreTextElement = highScoreTextElement;

    public float TotalScore { get; private set; }

    public void FillData()
    {
        var scenario = _scenarioReader.CurrentScenario;
        // Starts from zero again, so that a second call does not add to the first total.
        TotalScore = 0;
        foreach (var element in _statElements)
        {
            element.FillStats(scenario, _scoreManager);
            TotalScore += element.GetTooltipStruct().Score;
        }
        _scoreTextElement.Text = $"{TotalScore} points";
        Upload(new UserUpdateScoreData((int)TotalScore, scenario.LevelIndex));

        // This call also stores the new score if it beats the old one: with 120 stored and 150
        // scored, it saves and shows 150.
        _highScoreTextElement.Text = $"{ScoreController.GetHighScoreForLevel(scenario.LevelIndex, (int)TotalScore)}";
        Log.Info(_highScoreTextElement.Text);
    }

    /// <summary>
    /// Without an APIManager nothing is sent or logged.
    /// </summary>
    private static void Upload(UserUpdateScoreData score) =>
        APIManager.Instance?.UpdateUserScore(new UpdateScoreApiData(score, fromPackage: false, response =>
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"sending score {(response.HasFailed ? "failed" : "succeeded")}")));
}
