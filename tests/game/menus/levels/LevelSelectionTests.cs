/*
 * Follows a player from the carousel through the details of a level into the game and back. The
 * tests check what the details show, when clicks are accepted or ignored during transitions, and
 * where the carousel stands after a win. Timing matters in several of them: the short advances
 * between clicks place the next click in the middle of an animation.
 */
using Enums;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class LevelSelectionTests
{
    [Theory, InlineData(1, true), InlineData(2, false)]
    public void Every_level_shows_its_details_and_only_an_unlocked_one_a_play_button(int level, bool canPlay)
    {
        using var game = MenuPlay.InTower(unlocked: 1).OpenDetails(level);
        var scenario = ScenariosSO.Current.FindScenario(level)!;

        Assert.Same(scenario, ScenariosSO.Current.SelectedScenario);
        Assert.True(game.Shows(scenario.LevelName) && game.Shows($"Land {scenario.WinningConditions.LandingObjective} planes"));
        Assert.Equal(scenario.WinningConditions.DepartureObjective > 0, game.Shows("Take-offs"));
        // The play button and the hint about unlocking exclude each other: level 1 shows the
        // button alone, level 2 the hint alone.
        Assert.Equal((canPlay, !canPlay), (game.Control("Play level") is not null, game.Shows("to unlock")));
    }

    [Fact]
    public void A_click_beside_the_details_closes_them_only_once_they_have_arrived()
    {
        using var game = MenuPlay.InTower(unlocked: 1);
        var beside = new Vector2(100, 500);

        // At 0.42 seconds the details are still arriving, so this click must be ignored; the same
        // click a second later closes them.
        game.Click("Level 1").Advance(seconds: 0.42f).Click(beside).Advance(seconds: 1);
        Assert.IsType<LevelSelectionSelectedState>(game.MenuScreen);

        game.Click(beside).Advance(seconds: 1);
        Assert.IsType<LevelSelectionChoosingState>(game.MenuScreen);
    }

    [Fact]
    public void Double_clicks_all_the_way_start_the_chosen_level_once()
    {
        using var game = MenuPlay.InTower(unlocked: 3);

        foreach (var name in new[] { "Level 2", "Play level" })
            game.Click(name).Advance(seconds: 0.15f).Click(Pointer.Position);

        Assert.Equal(2, game.AwaitScene(SceneIndex.GameScene).StartPlaying().Find<GameManager>().CurrentScenario.LevelIndex);
        var logged = game.AnalyticsEvents
            .Where(entry => entry.Name.StartsWith("LEVEL_SELECTION", StringComparison.Ordinal)).ToList();
        // A double click that counted twice would appear here as a repeated event, even if the
        // right level had started.
        Assert.Equal(["LEVEL_SELECTION_PRESSED_LEVEL", "LEVEL_SELECTION_PRESSED_PLAY"], logged.Select(entry => entry.Name));
        Assert.All(logged, entry => Assert.Contains("\"SCENARIO_INDEX\":2", entry.Parameters));
    }

    [Fact]
    public void Going_back_while_the_details_leave_calls_the_level_off()
    {
        using var game = MenuPlay.InTower(unlocked: 1).OpenDetails(level: 1);

        // Back is pressed 0.2 seconds after play, before the scene changes. Two more seconds show
        // that the start has really been called off and isn't just delayed.
        game.Click("Play level").Advance(seconds: 0.2f).Click("Back").Advance(seconds: 2);

        Assert.IsType<LevelSelectionChoosingState>(game.MenuScreen);
        // Opening the details again proves that the cancelled start left the level playable.
        Assert.NotNull(game.OpenDetails(level: 1).Control("Play level"));
    }

    /// <summary>
    /// A win at level 5 moves on to 6. Level 10 has no successor, so the carousel returns to level
    /// 1.
    /// </summary>
    [Theory, InlineData(5, 6), InlineData(10, 1)]
    public void After_a_win_the_carousel_is_at_the_next_level(int won, int next)
    {
        using var game = MenuPlay.InTower(unlocked: won).Play(won);

        game.Find<GameManager>().GameOver(GameOverType.Finished);
        game.Click("Menu");
        game.AwaitScene(SceneIndex.MenuScene).Advance(seconds: 1.5f);

        game.AssertCentred(next);
        // Going back to the start screen shows that the menu still responds after the return from
        // the game.
        game.GoBackTo<StartScreenMainState>();
    }
}
