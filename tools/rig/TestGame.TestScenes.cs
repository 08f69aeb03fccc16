/*
 * Starts a rig behind the loading screen or a game with the path test scene as an extra, and lays
 * the early results panel over a running level.
 */
using nl.Orvek.Vantrel.Composition;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.TestScenes;

namespace nl.Orvek.Vantrel.Testing;

public sealed partial class TestGame
{
    public static Rig BehindLoadingScreen() => new(null, host => VantrelApp.StartBehindLoadingScreen(host, new GameSettings()));

    public static TestGame InPathTest()
    {
        var game = new TestGame(extraScenes: GameScene.PathTest).AwaitScene(SceneIndex.MenuScene);
        var loading = new LoadLevel();
        // The load is run by hand here: OnEnter comes first, then frames pass until Finished
        // returns true.
        loading.OnEnter();
        game.AdvanceUntil(loading.Finished);
        return game;
    }

    /// <summary>Opens the early results panel over the level that is being played.</summary>
    public WinningScreen OpenEarlyResults()
    {
        var screen = EarlyResultsView.Create(Find<ScenarioReader>(), Find<ScoreManager>(), Find<GameManager>());
        Scenes.Add(screen.Node);
        return screen;
    }
}
