using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>What the menu's tests do and look at again and again.</summary>
internal static class MenuPlay
{
    /// <summary>A player in the tower who has that many levels, and has heard of the endless mode.</summary>
    public static TestGame InTower(int unlocked)
    {
        var game = new TestGame().AtStartScreen();
        LevelProgress.EndlessAnnounced = 1;
        return game.Unlock(unlocked).AtLevelSelection();
    }

    extension(TestGame game)
    {
        public string[] Loops => [.. game.Runtime.Mixer.Playing.Select(clip => clip.Name).Where(IsLoop).Order()];

        public TestGame Play(int level)
        {
            game.OpenDetails(level).Click("Play level");
            return game.AwaitScene(SceneIndex.GameScene).StartPlaying();
        }

        /// <summary>That level's page rests in the middle, and it alone is enlarged.</summary>
        public void AssertCentred(int level)
        {
            var page = Assert.Single(game.Find<SwipeMenu>().Pages, page => page.Node.LocalScale.X != 1);
            Assert.Equal((level, 1.25f), (page.Scenario?.LevelIndex, page.Node.LocalScale.X));
            Assert.Equal(0, page.Node.Position.X, tolerance: 0.01);
        }
    }

    private static bool IsLoop(string clip) => clip.Split('/')[0] is "music" or "weather" or "ambience";
}
