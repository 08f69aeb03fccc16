/*
 * Tests the rankings when the backend is down, slow or answers after the player has moved on. For
 * a lost connection the tests use SetReachable and follow the error screen's buttons. For late
 * answers they put a ScriptedServer in front of the backend, and Hold keeps its answers back while
 * the player clicks on. Once released, an answer that no longer fits the screen must change
 * nothing.
 */
using Microsoft.AspNetCore.Http;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Scriptables;

namespace nl.Orvek.Vantrel.Tests;

public sealed class RankingFailureTests : OnlineTest
{
    private const string NoConnection = "please check your connection";

    /// <summary>
    /// The server awaits this before answering. It is null until the first Hold, and stays
    /// completed after one, so requests outside a Hold pass straight through.
    /// </summary>
    private TaskCompletionSource? _held;

    /// <summary>
    /// Both a level tab and a player's row send a request that can fail.
    /// </summary>
    [Theory, InlineData("Level 1"), InlineData("Femke")]
    public void A_backend_that_is_down_says_so_and_trying_again_loads_the_level(string clicked)
    {
        // Femke ranks on both levels, so her name appears whichever of the two lists is loaded
        // again.
        Service.AddRivals(level: 0, count: 1);
        Service.AddRivals(level: 1, count: 1);
        LaunchSignedIn();
        Game.AtRankings();
        SetReachable(false);

        Assert.True(Game.ClickThrough(clicked).AwaitScreen<LeaderboardErrorState>().Shows(NoConnection));
        Assert.True(Game.ClickThrough("Try again").AwaitScreen<LeaderboardErrorState>().Shows(NoConnection));
        SetReachable(true);

        Assert.True(Game.ClickThrough("Try again").AwaitScreen<LeaderboardState>().Shows("Femke"));
        Assert.Equal(0, Game.Find<LeaderBoardScroll>().Spinner.Alpha);
    }

    [Fact]
    public void A_failure_on_the_way_in_shows_too_and_its_menu_button_leads_to_a_working_start_screen()
    {
        LaunchSignedIn();
        SetReachable(false);

        Game.AtStartScreen().ClickThrough("Rankings").AwaitScreen<LeaderboardErrorState>().ClickThrough("Menu");

        Assert.IsType<LevelSelectionChoosingState>(Game.AtLevelSelection().MenuScreen);
    }

    [Fact]
    public void Going_back_while_the_list_still_slides_in_is_not_lost()
    {
        LaunchSignedIn();

        // Back is clicked without waiting for the rankings to arrive, so the click falls within
        // the transition.
        Game.AtStartScreen().Click("Rankings").Click("Back");

        Assert.Null(Game.MenuScreen);
        Assert.NotNull(Game.AtStartScreen().Advance(seconds: 1).Control("Rankings"));
    }

    [Fact]
    public void A_slow_ranking_shows_a_spinner_and_never_lands_in_the_list_of_another_level()
    {
        using var server = AtRankingsOfSlowBackend();
        var list = Game.Find<LeaderBoardScroll>();

        // Three requests wait at the same time. Endless mode has Femke and level 1 has Ada, but
        // level 2 has nobody, so a row in the final list could only come from the wrong level.
        Hold(() =>
        {
            Game.ClickThrough("Level 1").ClickThrough("Endless mode").ClickThrough("Level 2").Advance(seconds: 1);
            Assert.Equal(1, list.Spinner.Alpha);
        });

        Assert.Equal((0, true), (list.Spinner.Alpha, Game.Shows("No scores yet")));
        Assert.Empty(Game.RankingRows);
    }

    /// <summary>
    /// The clicks happen after Femke's statistics are asked for and before they come. The last row
    /// returns to the same type of screen, where the old answer must not open her card either.
    /// </summary>
    [Theory]
    [InlineData(typeof(LeaderboardState), "Level 1")]
    [InlineData(typeof(StartScreenMainState), "Back")]
    [InlineData(typeof(LeaderboardState), "Back", "Rankings")]
    public void Statistics_that_come_after_the_player_has_moved_on_open_nothing(Type screen, params string[] clicks)
    {
        using var server = AtRankingsOfSlowBackend();

        Hold(() => Array.ForEach(["Femke", .. clicks], caption => Game.ClickThrough(caption)));

        Assert.IsType(screen, Game.MenuScreen);
    }

    [Fact]
    public void Answers_that_outlive_the_menu_do_no_harm()
    {
        using var server = AtRankingsOfSlowBackend();
        ScenariosSO.Current.GetNextScenarioById(3);

        // Both a statistics and a ranking request are still open when the scene that asked for
        // them goes away.
        Hold(() => Game.ClickThrough("Femke").ClickThrough("Level 1").SwitchTo(SceneIndex.GameScene));

        Assert.Empty(Game.Exceptions);
    }

    /// <returns>A server in front of the real one, which passes its answers on unless they are held.</returns>
    private ScriptedServer AtRankingsOfSlowBackend()
    {
        Service.AddRivals(level: 0, count: 1);
        var player = Service.AddPlayer("Ada").Scores(level: 1, 10);
        // The player is signed in on the machine beforehand, so the launch goes straight through
        // the slow server without a sign-in screen.
        player.SignedInOn(Machine);
        var server = new ScriptedServer(async context =>
        {
            // A request without a path gets an empty answer at once, even during a Hold.
            if (context.Request.Path.Value?.Trim('/') is not { Length: > 0 } path)
                return;
            await (_held?.Task ?? Task.CompletedTask);
            // The backend is asked after the wait, so a held answer reflects its state at the
            // release.
            await context.Response.WriteAsync(player.Get(path + context.Request.QueryString).ToJsonString());
        });
        Launch(server.Url).AtRankings();
        return server;
    }

    /// <summary>
    /// Waiting for answers is switched off first, as the clicks in between would otherwise wait for
    /// answers that can't come. The asynchronous continuations keep the server's handlers from
    /// running inside SetResult.
    /// </summary>
    private void Hold(Action meanwhile)
    {
        (_held, Game.WaitsForAnswers) = (new(TaskCreationOptions.RunContinuationsAsynchronously), false);
        try
        {
            meanwhile();
        }
        finally
        {
            // Releasing in a finally block means that a failed assertion doesn't leave the
            // server's handlers waiting.
            _held.SetResult();
        }
        Game.WaitsForAnswers = true;
        Game.Settle().Advance(seconds: 2);
    }
}
