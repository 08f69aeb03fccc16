/*
 * Tests the bar of level tabs above the rankings, which shows a window of the levels that arrows
 * move along. Moving the window must neither change the chosen level nor reload its list, and a
 * click is refused by the selected tab alone. Bar turns the tabs into one line of text, so a whole
 * window can be compared at once.
 */
namespace nl.Orvek.Vantrel.Tests;

public sealed class LevelBarTests : OnlineTest
{
    /// <summary>The bar as a player reads it, with the selected tab in brackets.</summary>
    private string Bar => string.Join(' ', Game.LevelTabs.Select(tab =>
    {
        // A tab can stand for an arrow instead of a level, so the arrows are checked before the
        // label is read.
        var caption = tab.LeftArrow.IsActive ? "<" : tab.RightArrow.IsActive ? ">" : tab.LevelLabel.Text.Replace("Level ", "");
        return tab.OrangeBackground.Alpha > 0 ? $"[{caption}]" : caption;
    }));

    [Fact]
    public void The_arrows_move_the_window_and_keep_the_chosen_level()
    {
        LaunchSignedIn().Scores(level: 2, 70);
        Game.AtRankings();
        Assert.Equal("[Endless mode] 1 2 3 4 5 >", Bar);
        Game.ClickThrough("Level 2");

        (int Steps, string Bar)[] moves =
        [
            (1, "< 1 [2] 3 4 5 6 >"), (3, "< 4 5 6 7 8 9 10"), (-2, "< [2] 3 4 5 6 7 >"), (-2, "Endless mode 1 [2] 3 4 5 >"),
        ];
        // The steps add up, so the order matters: 1 and then 3 reach the last window, where the
        // right arrow has made way for level 10, and twice -2 leads back to the first.
        foreach (var (steps, bar) in moves)
        {
            Assert.True(Game.MoveTabs(steps).Shows("Ada"));
            Assert.Equal(bar, Bar);
        }
    }

    [Theory, InlineData(0, "Endless mode"), InlineData(1, "Level 1"), InlineData(4, "Level 10")]
    public void Only_the_selected_tab_ever_refuses_a_click(int window, string chosen)
    {
        LaunchSignedIn();
        // The window moves to bring the chosen tab into view and then back by as much, so the loop
        // starts at the first window.
        Game.AtRankings().ClickThrough("Level 3").MoveTabs(window).ClickThrough(chosen).MoveTabs(-window);

        foreach (var step in (int[])[0, 1, 1, 1, 1, -4])
        {
            Game.MoveTabs(step);
            var refusing = Game.LevelTabs.Where(tab => !Game.Controls.Contains(tab.Node.Get<Button>()));
            // In windows without the chosen tab both sides are empty, which means that no tab
            // refuses.
            Assert.Equal(Game.LevelTabs.Where(tab => tab.LevelLabel.Text == chosen), refusing);
        }
    }
}
