using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Testing;

public sealed partial class TestGame
{
    /// <summary>One of the game's own levels, 0 being the endless mode, at its first frame of play.</summary>
    public static TestGame InLevel(int level, TestMachine? machine = null) => new TestGame(machine).Open(level).StartPlaying();

    /// <summary>A level made for a test, at its first frame of play.</summary>
    public static TestGame InLevel(Scenario fixture, TestMachine? machine = null) =>
        new TestGame(machine).Open(fixture).StartPlaying();

    public static Scenario Level(int level) =>
        ScenariosSO.Current.FindScenario(level) ?? throw new ArgumentOutOfRangeException(nameof(level));

    public TestGame Open(int level) => Open(Level(level));

    /// <summary>Loads a level as the menu would, and stops before the question about the tutorial, if it has one.</summary>
    public TestGame Open(Scenario level)
    {
        AwaitScene(SceneIndex.MenuScene);
        ScenariosSO.Current.SelectedScenario = level;
        return SwitchTo(SceneIndex.GameScene);
    }

    /// <summary>Declines the tutorial, if it is offered, and runs until the level has been read.</summary>
    public TestGame StartPlaying()
    {
        Step();
        if (Find<GameManager>().CurrentState is null)
        {
            this.Click("Skip tutorial");
            var question = Find<TutorialSkipPopup>();
            AdvanceUntil(() => !question.IsAnimated);
        }
        return AwaitLevel();
    }

    /// <summary>Runs until the reset that is under way has read the level.</summary>
    public TestGame AwaitLevel()
    {
        var reader = Find<ScenarioReader>();
        AdvanceUntil(() => reader.IsReadingScenario);
        return this;
    }
}
