/*
 * Checks what stops the level clock and what starts it again: the pause keys, a lost focus, a
 * minimised window, a standing notice and the pause button. The tests read LevelTime once the
 * pause has taken hold, let more time pass, and compare: an equal value proves the pause, a larger
 * one the resume. The analytics events tell a pause that the player asked for from one that came
 * by itself.
 */
namespace nl.Orvek.Vantrel.Tests;

public sealed class PauseKeyTests
{
    [Theory, InlineData(Key.Escape), InlineData(Key.P)]
    public void The_key_pauses_the_level_and_on_the_pause_card_resumes_it(Key key)
    {
        using var game = TestGame.InLevel(3);
        game.Advance(seconds: 3);

        game.Hit(key).Advance(seconds: 1);
        var time = game.LevelTime;
        game.Advance(seconds: 2);
        Assert.True(game.Shows("Paused"));
        Assert.Equal(time, game.LevelTime);

        game.Hit(key).Advance(seconds: 1);
        Assert.False(game.Shows("Paused"));
        Assert.True(game.LevelTime > time);
    }

    [Fact]
    public void A_key_with_a_modifier_or_at_the_end_of_a_level_does_nothing()
    {
        // No plane lands in this test, so the five seconds run out and the level ends in a loss,
        // which the offer to try again confirms.
        using var game = TestGame.InLevel(Levels.Needing(landings: 1, seconds: 5));

        game.Hit(Key.P, KeyModifiers.Shortcut).Hit(Key.Escape, KeyModifiers.Shift).Advance(seconds: 1);
        Assert.False(game.Shows("Paused"));

        game.AwaitEnd().Advance(seconds: 3).Hit(Key.Escape).Hit(Key.P).Advance(seconds: 1);
        Assert.False(game.Shows("Paused"));
        Assert.True(game.Shows("Try again"));
    }

    [Theory, InlineData("focus"), InlineData("minimise")]
    public void Turning_away_pauses_the_level_unlogged_and_coming_back_resumes_nothing(string away)
    {
        using var game = TestGame.InLevel(3);
        // Sets the focus first, so that taking it away below is a real change.
        game.Runtime.SetFocused(true);
        game.Advance(seconds: 3);

        if (away == "focus")
            game.Runtime.SetFocused(false);
        else
            game.Runtime.SetPaused(true);
        game.Advance(seconds: 1);
        var time = game.LevelTime;
        // Restores both, whichever was taken away. The level time must then stay equal for five
        // more seconds, as coming back alone may not resume the level.
        game.Runtime.SetFocused(true);
        game.Runtime.SetPaused(false);
        game.Advance(seconds: 5);

        Assert.True(game.Shows("Paused"));
        Assert.Equal(time, game.LevelTime);
        Assert.DoesNotContain(PausesLogged(game), name => name == PressedPause);
        game.Click("Resume").Advance(seconds: 1);
        Assert.True(game.LevelTime > time);
    }

    /// <param name="dismiss">What the player does to dismiss the notice: a click on its button, or a key.</param>
    [Theory, InlineData("click"), InlineData("Escape"), InlineData("Enter")]
    public void A_standing_notice_pauses_the_level_unlogged_and_dismissing_it_leaves_the_pause_card(string dismiss)
    {
        using var game = TestGame.InLevel(3);
        game.Advance(seconds: 3);

        Core.StandingNotice.Show(Notice);
        game.Advance(seconds: 1);
        var time = game.LevelTime;
        if (dismiss == "click")
            game.Click("OK");
        else
            game.Hit(Enum.Parse<Key>(dismiss));
        game.Advance(seconds: 5);

        Assert.False(game.Shows(Notice));
        Assert.True(game.Shows("Paused"));
        Assert.Equal(time, game.LevelTime);
        Assert.DoesNotContain(PausesLogged(game), name => name == PressedPause);
        game.Click("Resume").Advance(seconds: 1);
        Assert.True(game.LevelTime > time);
    }

    [Fact]
    public void A_standing_notice_that_came_while_the_level_loaded_pauses_it_as_play_begins()
    {
        // Opens the level without waiting for play to begin, so the notice is there first and the
        // level time must still be exactly zero after it is dismissed.
        using var game = new TestGame().Open(3);
        Core.StandingNotice.Show(Notice);
        game.Advance(seconds: 3).Click("OK").Advance(seconds: 1);

        Assert.True(game.Shows("Paused"));
        Assert.Equal(0, game.LevelTime);
        Assert.DoesNotContain(PausesLogged(game), name => name == PressedPause);
        game.Click("Resume");
        game.AwaitLevel().Advance(seconds: 1);
        Assert.True(game.LevelTime > 0);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_player_s_own_pause_is_logged_in_play_and_in_the_tutorial(bool inTutorial)
    {
        using var game = inTutorial ? new TestGame().Open(1) : TestGame.InLevel(3);
        // Goes through the question and the first tip, so that the pause falls within the
        // tutorial's first step.
        if (inTutorial)
            new Pupil(game).AgreeToLearn().ReadTip().AnswerTip();
        game.Advance(seconds: 3);

        game.Click("Pause").Advance(seconds: 1);
        Assert.True(game.Shows("Paused"));
        // The first pause came from the button and this one comes from the key, which is why two
        // log entries are expected.
        game.Click("Resume").Advance(seconds: 1).Hit(Key.P).Advance(seconds: 1);

        Assert.Equal([PressedPause, PressedPause], PausesLogged(game).Where(name => name == PressedPause));
    }

    private const string PressedPause = "GAME_PRESSED_PAUSE";
    private const string Notice = "Your session has ended.";

    /// <summary>
    /// Yields the names of all analytics events, not just pauses, so callers compare or filter by
    /// PressedPause.
    /// </summary>
    private static IEnumerable<string> PausesLogged(TestGame game) => game.AnalyticsEvents.Select(entry => entry.Name);
}
