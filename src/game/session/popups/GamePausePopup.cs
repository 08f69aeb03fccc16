/*
 * Fills the pause panel from the current scenario, either with the counts reached so far or with
 * the goals to meet. PopupManager calls ResetController just before the panel slides in and again
 * when the game is reset, and the texts are not refreshed in between. Both of the panel's buttons
 * close it, and the base class keeps them off during the slides.
 */
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>Recalls the level's objectives during a pause; in the endless mode, what has been achieved so far.</summary>
public sealed class GamePausePopup(CanvasGroup canvasGroup, SoundEffect audioCue) : GameStatePopup(canvasGroup, audioCue)
{
    private const string EndlessObjective = "<sprite=0> Handle as many planes as you can before losing!";

    public required (WinConditionObject Landings, WinConditionObject TakeOffs, WinConditionObject Time) ContentObjects
    {
        private get;
        init;
    }

    public required WinConditionObject LandingObject { private get; init; }
    public required WinConditionObject DepartureObject { private get; init; }
    public required GameWinningConditionsHandler Condition { private get; init; }
    public required ScenarioReader ScenarioReader { private get; init; }
    public required ScoreManager ScoreManager { private get; init; }
    public required Button CloseButton { private get; init; }
    public required Button ResetButton { private get; init; }

    public void ResetController() => PopulateData(ScenarioReader.CurrentScenario);

    public void PopulateData(Scenario scenario)
    {
        if (scenario is InfiniteScenario)
            ShowProgress();
        else
            ShowObjectives(scenario.WinningConditions);
    }

    protected override void OnEnable()
    {
        Listen(CloseButton.Clicked, AnimateOut);
        Listen(ResetButton.Clicked, AnimateOut);
        DisableButtons();
    }

    protected override void EnableButtons() => CloseButton.Enabled = ResetButton.Enabled = true;

    protected override void DisableButtons() => CloseButton.Enabled = ResetButton.Enabled = false;

    /// <summary>
    /// Sets the text even on a hidden row, so its content matches the scenario whenever it is
    /// shown.
    /// </summary>
    private static void Fill(WinConditionObject row, string text, bool isShown = true)
    {
        row.Node.SetActive(isShown);
        row.PopulateData(text);
    }

    /// <summary>
    /// Shows the landing and take-off counts even at zero, since they are progress rather than
    /// goals. The landing sentence's row is borrowed for the endless objective, and the departure
    /// sentence has nothing to say.
    /// </summary>
    private void ShowProgress()
    {
        Fill(ContentObjects.Landings, $"{ScoreManager.PlanesLanded}");
        Fill(ContentObjects.TakeOffs, $"{ScoreManager.PlanesDeparted}");
        Fill(ContentObjects.Time, Condition.GetTimeString(ScenarioReader.Timer));
        Fill(LandingObject, EndlessObjective);
        DepartureObject.Node.SetActive(false);
    }

    /// <summary>
    /// A goal of zero hides both its count and its sentence. With 5 landings and 0 take-offs, the
    /// landing count, the landing sentence and the time remain. Passing the visibility for each of
    /// these rows also undoes what ShowProgress left behind.
    /// </summary>
    private void ShowObjectives(Conditions objectives)
    {
        var (landings, takeOffs, timeLimit) = (objectives.LandingObjective, objectives.DepartureObjective, objectives.TimeLimit);
        Fill(ContentObjects.Landings, $"{landings}", landings > 0);
        Fill(ContentObjects.TakeOffs, $"{takeOffs}", takeOffs > 0);
        // The time row is shown whatever the limit is.
        Fill(ContentObjects.Time, Condition.GetTimeString(timeLimit));
        Fill(LandingObject, Condition.GetLandingObjective(landings, timeLimit), landings > 0);
        Fill(DepartureObject, Condition.GetDepartureObjective(takeOffs, timeLimit), takeOffs > 0);
    }
}
