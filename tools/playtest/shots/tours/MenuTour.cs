using nl.Orvek.Vantrel.Menus;
using static nl.Orvek.Vantrel.PlayerPrefKeys.ScenarioPrefs;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>The start screen, the flight into the tower, and level selection in every weather.</summary>
internal sealed class MenuTour : ITour
{
    private const float WeatherSeconds = 2;

    public void Run(Album album)
    {
        AsNewPlayer(album);
        AsEndlessModeOpens(album);
        AsOldHand(album);
    }

    private static void AsNewPlayer(Album album)
    {
        using var game = new TestGame();
        album.Save(game.Advance(seconds: 1.2f), "menu-intro");
        album.Save(game.AtStartScreen().Advance(seconds: 4), "menu-start");
        album.Save(game.Click("Play").Advance(seconds: 2), "menu-zoom");
        album.Save(game.AwaitScreen<LevelSelectionChoosingState>().Advance(seconds: 1), "menu-levels-first");
        album.Save(OpenDetails(game, level: 1), "menu-details");
        game.Click("Back");
        album.Save(game.AwaitScreen<LevelSelectionChoosingState>().ScrollToLevel(2).Advance(WeatherSeconds), "menu-levels-locked");
        album.Save(OpenDetails(game.ScrollToLevel(10), level: 10), "menu-details-locked");
    }

    private static void AsEndlessModeOpens(Album album)
    {
        using var backend = new TestBackend();
        backend.AddRivals(LevelProgress.EndlessLevel, count: 1);
        using var game = TestGame.Online(backend).AtStartScreen();
        Prefs.SetInt(SCENARIO_UNLOCKED, LevelProgress.LevelsForEndless);
        album.Save(game.AtLevelSelection(), "menu-endless-unlocked");
        game.Click("Back");
        game.AwaitScreen<LevelSelectionChoosingState>().ScrollToLevel(LevelProgress.EndlessLevel);
        album.Save(game, "menu-levels-endless");
        album.Save(OpenDetails(game, LevelProgress.EndlessLevel), "menu-details-endless");
    }

    private static void AsOldHand(Album album)
    {
        using var game = new TestGame().AtStartScreen();
        Prefs.SetInt(SCENARIO_UNLOCKED, 10);
        var levels = game.AtLevelSelection().Find<SwipeMenu>().Pages.Select(page => page.Scenario).OfType<Simulation.Scenario>();
        foreach (var level in levels.Skip(2).DistinctBy(level => level.WeatherType).OrderBy(level => level.WeatherType))
            album.Save(game.ScrollToLevel(level.LevelIndex).Advance(WeatherSeconds), $"menu-levels-{level.WeatherType}".ToLowerInvariant());
        game.Click("Back");
        album.Save(game.AtStartScreen().Advance(seconds: 1), "menu-start-snow");
    }

    private static Rig OpenDetails(TestGame game, int level)
    {
        game.Click($"Level {level}");
        return game.AwaitScreen<LevelSelectionSelectedState>();
    }
}
