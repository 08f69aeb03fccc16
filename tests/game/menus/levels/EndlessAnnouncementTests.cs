/*
 * Checks the popup that announces the endless mode once four levels are unlocked. The tests cover
 * when it appears, what its buttons lead to, how it shows a best score and whether it depends on
 * the backend. They unlock levels from the start screen and then enter the tower, which is the
 * moment the popup is decided on.
 */
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Tests;

public sealed class EndlessAnnouncementTests
{
    private const string NoScoreYet = "Can you become the #1 on the leaderboards?";

    [Theory, InlineData(3, false), InlineData(4, true), InlineData(5, false)]
    public void It_is_made_at_exactly_four_levels_and_only_once(int unlocked, bool isAnnounced)
    {
        // MenuPlay.InTower would mark the mode as announced already, so the way into the tower is
        // spelled out here.
        using var game = new TestGame().AtStartScreen().Unlock(unlocked).AtLevelSelection();

        Assert.Equal(isAnnounced, game.Shows(NoScoreYet));
        Assert.Null(game.Control("Endless rankings"));
        if (isAnnounced)
            game.GoBackTo<LevelSelectionChoosingState>();

        // Leaving for the start screen and entering again must lead straight to the choosing
        // state, also after the popup has been shown once.
        Assert.IsType<LevelSelectionChoosingState>(game.GoBackTo<StartScreenMainState>().AtLevelSelection().MenuScreen);
    }

    [Fact]
    public void Its_play_button_starts_the_endless_mode_whatever_was_selected()
    {
        using var game = new TestGame().AtStartScreen().Unlock(3).AtLevelSelection().Play(level: 3);

        // Winning level 3 unlocks the fourth, so the return to the menu brings up the announcement
        // while level 3 is still the selected one.
        game.Find<GameManager>().GameOver(Enums.GameOverType.Finished);
        game.Click("Menu").Click("Play endless");

        Assert.Equal(0, game.AwaitScene(SceneIndex.GameScene).StartPlaying().Find<GameManager>().CurrentScenario.LevelIndex);
    }

    [Fact]
    public void The_best_score_shows_in_it_and_in_the_details_of_the_endless_page()
    {
        using var backend = new TestBackend();
        using var game = AnnouncedWithBestScore(backend);

        Assert.True(game.Shows("<b>1234 points</b>"));
        game.GoBackTo<LevelSelectionChoosingState>().ScrollToLevel(0).OpenDetails(level: 0).Settle();
        Assert.True(game.Shows("Can you beat the highscore of 1234?"));
        Assert.False(game.Shows("Landings"));
    }

    [Fact]
    public void Its_score_button_leaves_the_tower_without_the_popup_flashing_back()
    {
        using var backend = new TestBackend();
        using var game = AnnouncedWithBestScore(backend);
        var popup = game.Find<EndlessModePopup>().Node;

        game.Click("Endless rankings");
        List<float> scales = [];
        // A hundred frames are sampled one by one, because a popup that flashes back for a single
        // frame would escape a check at the end.
        while (scales.Count < 100)
        {
            game.Step();
            scales.Add(popup.LocalScale.X);
        }

        // The popup manager hides it once more as the tower is left.
        Assert.DoesNotContain(1, scales.SkipWhile(scale => scale == 1));
        Assert.Equal((0, true), (scales[^1], popup.IsActive));
        Assert.IsType<ZoomOutState>(game.MenuScreen);
    }

    [Fact]
    public void It_does_not_wait_for_a_backend_that_never_answers()
    {
        using var server = ScriptedServer.Hanging();
        // The server never answers, so the game must be told not to wait for answers, or the
        // helpers could wait for one that never comes.
        using var game = new TestGame(settings: new GameSettings { BackendUrl = server.Url }) { WaitsForAnswers = false };

        game.AtStartScreen().Unlock(4).Click("Play").Advance(seconds: 6);

        Assert.NotNull(game.Control("Play endless"));
    }

    private static TestGame AnnouncedWithBestScore(TestBackend backend)
    {
        // The rivals' best score of 1234 is the number that both the popup and the details are
        // expected to show.
        backend.AddRivals(LevelProgress.EndlessLevel, count: 2, bestScore: 1234);
        return TestGame.Online(backend).AtStartScreen().Unlock(4).AtLevelSelection();
    }
}
