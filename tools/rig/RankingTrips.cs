using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>The ways through the rankings. Each ends when its fades have.</summary>
public static class RankingTrips
{
    extension(TestGame game)
    {
        /// <summary>From the top of the list down.</summary>
        public IReadOnlyList<LeaderBoardElement> RankingRows =>
            [.. game.Find<LeaderBoardScroll>().Node.FindBelow<LeaderBoardElement>()];

        /// <summary>The slots of the level bar that are in use, from left to right.</summary>
        public IReadOnlyList<LevelSelectionButton> LevelTabs =>
            [.. game.Find<LevelBarSelection>().Node.FindBelow<LevelSelectionButton>().Where(tab => tab.Node.ActiveSelf)];

        public TestGame AtRankings() => game.AtStartScreen().ClickThrough("Rankings").AwaitScreen<LeaderboardState>().Rested();

        public TestGame OpenStatistics(string name) => game.ClickThrough(name).AwaitScreen<StatisticsState>().Rested();

        /// <summary>Clicks the level bar's right arrow that often or, for a negative count, its left one.</summary>
        public TestGame MoveTabs(int steps)
        {
            for (var i = 0; i < Math.Abs(steps); i++)
                game.Click(game.LevelTabs[steps > 0 ? ^1 : 0].Node);
            return game.Rested();
        }
    }
}
