/*
 * Builds scenarios from the two-runway fixture by replacing its winning conditions, and extends
 * TestGame with shortcuts that session tests share, such as winning a level with one landing.
 */
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>Levels without traffic of their own, that a test can win or lose at will.</summary>
internal static class Levels
{
    public static Scenario Endless => new InfiniteScenario(Needing(landings: 0, seconds: 0) with { LevelIndex = 0 });

    public static Scenario Needing(int landings, int takeOffs = 0, float seconds = 150) =>
        Fixtures.TwoRunways with { WinningConditions = new Conditions(seconds, takeOffs, landings) };

    public static TestGame Won(int level = 3, TestMachine? machine = null)
    {
        var game = TestGame.InLevel(Needing(landings: 1) with { LevelIndex = level }, machine);
        game.LandOne().Advance(seconds: 1);
        return game;
    }

    public static Rig DoubleClick(this TestGame game, string control)
    {
        // Waits until the control can be found, then takes its centre once, so the second click
        // hits the same point even if the first removes the control.
        game.AdvanceUntil(() => game.Control(control) is not null);
        var point = Eyes.CenterOf(game.Control(control)!.Node);
        return game.Click(point).Click(point);
    }

    public static int TimesLogged(this TestGame game, string eventName) =>
        game.AnalyticsEvents.Count(logged => logged.Name == eventName);
}
