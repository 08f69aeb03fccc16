/*
 * Follows the start screen of the whole game from the splash into the tower of levels and back,
 * and checks when frames may come slower. The tests move with AtStartScreen, AtLevelSelection and
 * GoBackTo, then compare the sounds heard, the look of the tower, the controls on offer or the
 * runtime's CalmFrameRate.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI.StartScreenMenu;

namespace nl.Orvek.Vantrel.Tests;

public sealed class StartScreenTests
{
    [Fact]
    public void The_intro_plays_once_and_the_tune_goes_on_past_the_splash()
    {
        using var game = new TestGame();
        List<string> heard = [];
        // Added before the first frame is advanced, so the start of the tune is heard too.
        Mixer.ClipStarted.AddListener(clip => heard.Add(clip.Name));

        Assert.Empty(game.Advance(seconds: 2).Controls);
        game.AtStartScreen();
        Assert.Equal(["Play", "Rankings", "Profile", "Settings"], game.Controls.Select(control => control.Node.Name));
        game.AtLevelSelection().GoBackTo<StartScreenMainState>();

        Assert.Equal(["music/menu"], game.Loops);
        // The trip to the levels and back adds only the two zooms. A second "music/menu" or
        // "menu/intro" would mean that something had started over.
        Assert.Equal(
            ["music/menu", "menu/intro", "menu/pop-in-1", "menu/pop-in-2", "menu/pop-in-3", "menu/zoom", "menu/zoom"],
            heard.Where(clip => !clip.StartsWith("interface/", StringComparison.Ordinal)));
    }

    [Fact]
    public void Going_back_returns_the_tower_to_exactly_where_it_was()
    {
        using var game = new TestGame().AtStartScreen();
        // The tower is reached through the shine on it: the nearest canvas group above that node
        // carries its alpha.
        var tower = game.Find<ShineEffect>().Node.FindAbove<CanvasGroup>()!;
        var before = (tower.Node.Position, tower.Node.LocalScale, tower.Alpha);

        game.AtLevelSelection();
        Assert.False(tower.Node.IsActive);
        game.GoBackTo<StartScreenMainState>().Advance(seconds: 1);

        // Compared without a tolerance, so a rest of the zoom in position, scale or alpha fails,
        // and could otherwise add up over several trips.
        Assert.Equal(before, (tower.Node.Position, tower.Node.LocalScale, tower.Alpha));
        Assert.False(game.Find<SwipeMenu>().Node.IsActive);
        Assert.False(game.Find<StartScreenSystem>().BackButton.Node.IsActive);
    }

    [Fact]
    public void Playing_again_before_the_tower_is_at_rest_still_leads_into_it()
    {
        using var game = MenuPlay.InTower(unlocked: 2);

        // No time is advanced between going back and playing again, so the second zoom begins
        // while the first return may still be moving.
        game.GoBackTo<StartScreenMainState>().AtLevelSelection().OpenDetails(level: 2);

        Assert.NotNull(game.Control("Play level"));
    }
}

public sealed class CalmFrameRateTests
{
    [Fact]
    public void Only_while_a_shade_lies_over_the_scenery_may_frames_come_slower_and_never_in_a_level()
    {
        using var game = new TestGame().AtStartScreen();
        // Null means that no slower rate is allowed at the moment.
        Assert.Null(game.Runtime.CalmFrameRate);

        game.AtSettings();
        Assert.Equal(30, game.Runtime.CalmFrameRate);

        game.Click(new Vector2(100, 100));
        // The extra second lets the shade of the settings fade, as the slower rate holds only
        // while it covers the scenery.
        game.AtStartScreen().Advance(seconds: 1);
        Assert.Null(game.Runtime.CalmFrameRate);

        game.AtLevelSelection().Play(level: 1);
        Assert.Null(game.Runtime.CalmFrameRate);
    }
}
