using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Preferences;

/// <summary>Holds a level for the length of a run.</summary>
public static class ScenarioController
{
    private static readonly PerRun<Scenario?> Held = new();

    public static Scenario? Scenario
    {
        get => Held.Value;
        set => Held.Value = value;
    }
}
