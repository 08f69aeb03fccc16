using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// Starts a level afresh without reloading the scene: every manager clears its part, and then the level is read again.
/// </summary>
public sealed class ResetManager(
    ScenarioReader scenarioReader,
    Clock clock,
    ObjectiveIndicatorManager objectiveIndicatorManager,
    LaneStatusManager laneStatusManager,
    IReadOnlyList<IResettable> resettables) : Component
{
    private readonly ScenarioReader _scenarioReader = scenarioReader;
    private readonly Clock _clock = clock;
    private readonly ObjectiveIndicatorManager _objectiveIndicatorManager = objectiveIndicatorManager;
    private readonly LaneStatusManager _laneStatusManager = laneStatusManager;
    private readonly IReadOnlyList<IResettable> _resettables = resettables;

    /// <summary>Runs may overlap; each of them reads the level.</summary>
    public void Reset() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        foreach (var resettable in _resettables)
            resettable.ResetClass();
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => _resettables.All(static resettable => resettable.IsDone));

        _scenarioReader.ReadScenario(_scenarioReader.CurrentScenario);
        _clock.ResetClass();
        _objectiveIndicatorManager.ResetClass();
        _laneStatusManager.Init();
    }
}
