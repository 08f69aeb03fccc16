/*
 * Plays a level just far enough to open the early results, then checks the panel's animation, tips
 * and buttons through clicks and advanced time. The waits of 2.1 seconds let the panel finish
 * opening or closing before it is examined.
 */
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Tests;

public sealed class WinningScreenTests
{
    [Fact]
    public void The_panel_opens_in_frozen_time_swaps_its_tips_and_closes()
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        game.Tap(game.Departure());
        var screen = game.OpenEarlyResults();
        // With scaled time at a standstill, the panel can only reach full size if its animation
        // runs on unscaled time.
        Time.Scale = 0;

        game.Advance(2.1f);
        Assert.Equal((Vector3.One, "1"), (screen.ReplayButton.Node.LocalScale, screen.TappedScore.Text));

        // The second click doesn't swap the text at once: the landing tip still stands 0.3 seconds
        // later, and the delay tip has replaced it by 0.9.
        Assert.True(game.Click("Landed").Click("Delayed").Advance(0.3f).Shows("Good job landing planes"));
        Assert.True(game.Advance(0.6f).Shows("Bad job delaying planes"));
        Assert.Equal(screen.PlanesDelayedButton.Node.Position.Y + 50, screen.ScoreTip.Position.Y, 0.01);

        Time.Scale = 1;
        game.Click("Next").Advance(2.1f);
        Assert.False(screen.Node.IsActive);
    }

    [Fact]
    public void Its_buttons_restart_the_level_and_lead_to_the_menu()
    {
        using var game = TestGame.InLevel(Fixtures.TwoRunways);
        game.Tap(game.Departure()).OpenEarlyResults();

        game.Advance(2.1f).Click("Replay level").Advance(1);
        Assert.Equal((0, 0), (game.Planes.Count, game.Find<ScoreManager>().PlanesTapped));

        game.Click("Main menu");
        game.AwaitScene(SceneIndex.MenuScene).AtStartScreen();
    }
}
