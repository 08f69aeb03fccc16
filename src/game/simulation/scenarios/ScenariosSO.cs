using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Scriptables;

/// <summary>All the levels, and which of them is to be played.</summary>
public sealed class ScenariosSO(IReadOnlyList<Scenario> scenarios)
{
    private static readonly PerRun<ScenariosSO> Loaded = new(() => new ScenariosSO(LevelLibrary.Load(Sounds.LevelStart)));

    /// <summary>The game's own levels, 1 to 10 and then the endless mode.</summary>
    public static ScenariosSO Current => Loaded.Value;

    public IReadOnlyList<Scenario> Scenarios { get; } = scenarios;

    public Scenario? SelectedScenario { get; set; }

    /// <summary>The level of that number, without selecting it.</summary>
    public Scenario? FindScenario(int scenarioId) => Scenarios.FirstOrDefault(scenario => scenario.LevelIndex == scenarioId);

    /// <summary>Selects the level of that number, if there is one.</summary>
    public Scenario? GetNextScenarioById(int scenarioId) => FindScenario(scenarioId) is { } next ? SelectedScenario = next : null;

    public int HighestScenarioIndex() => Scenarios.Max(scenario => scenario.LevelIndex);
}
