using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Records what the player does with a level in the carousel.</summary>
internal static class LevelAnalytics
{
    public static void Log(string eventName, Scenario scenario) =>
        AnalyticsCenter.LogEvent(
            eventName, parameters: new() { [EventParam.LevelSelectParams.SCENARIO_ID] = scenario.LevelIndex });
}
