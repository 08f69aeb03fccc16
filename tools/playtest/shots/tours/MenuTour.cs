/*
 * Photographs the menus as three kinds of player see them: one without progress, one who has just
 * unlocked the endless mode, and one with the levels up to the last unlocked. Each has a game of
 * its own, because progress decides which cards are locked. Within a game the order matters, as
 * each picture starts from the screen that the previous one left open.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Scriptables;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>The start screen, the flight into the tower, and level selection in every weather.</summary>
internal sealed class MenuTour : ITour
{
    private const int LastLevel = 10;

    public void Run(Album album)
    {
        AsNewPlayer(album);
        AsEndlessModeOpens(album);
        AsOldHand(album);
    }

    private static void AsNewPlayer(Album album)
    {
        using var game = new TestGame();
        // Must be taken before AtStartScreen, which moves the game on to the start screen.
        album.Save(game.Advance(seconds: 1.2f), "menu-intro");
        album.Save(game.AtStartScreen().Advance(seconds: 4), "menu-start");
        // Caught 2.1 seconds after the click, while the view is still on its way to level
        // selection.
        album.Save(game.Click("Play").Advance(seconds: 2.1f), "menu-zoom");
        album.Save(game.AwaitScreen<LevelSelectionChoosingState>().Advance(seconds: 1), "menu-levels-first");
        album.Save(game.OpenDetails(level: 1), "menu-details");
        // The details of level 1 are open here, so the game goes back to the cards before it
        // scrolls.
        album.Save(Settled(game.GoBackTo<LevelSelectionChoosingState>().ScrollToLevel(2)), "menu-levels-locked");
        album.Save(game.ScrollToLevel(LastLevel).OpenDetails(LastLevel), "menu-details-locked");
        // Blocks the popup by hand to show its loading look without starting a level.
        game.Find<MenuPopupManager>().SetIsInteractable(false);
        album.Save(Settled(game), "menu-loading");
    }

    private static void AsEndlessModeOpens(Album album)
    {
        using var backend = new TestBackend();
        // A single rival gives the endless level a score from someone else.
        backend.AddRivals(LevelProgress.EndlessLevel, count: 1);
        using var game = TestGame.Online(backend).AtStartScreen().Unlock(LevelProgress.LevelsForEndless);
        album.Save(game.AtLevelSelection(), "menu-endless-unlocked");
        album.Save(game.GoBackTo<LevelSelectionChoosingState>().ScrollToLevel(LevelProgress.EndlessLevel), "menu-levels-endless");
        album.Save(game.OpenDetails(LevelProgress.EndlessLevel), "menu-details-endless");
    }

    private static void AsOldHand(Album album)
    {
        using var game = new TestGame().AtStartScreen().Unlock(LastLevel).AtLevelSelection();

        // From the third level on, a card has neighbours on both sides.
        var levels = ScenariosSO.Current.Scenarios.Skip(2).DistinctBy(level => level.WeatherType);
        // DistinctBy keeps the first level of each weather, so each weather gives one picture,
        // with a name such as menu-levels-rain.
        foreach (var level in levels.OrderBy(level => level.WeatherType))
            album.Save(Settled(game.ScrollToLevel(level.LevelIndex)), $"menu-levels-{level.WeatherType}".ToLowerInvariant());
        album.Save(Settled(game.GoBackTo<StartScreenMainState>()), "menu-start-snow");
    }

    /// <summary>
    /// Two seconds let scrolling and screen changes come to rest before the picture.
    /// </summary>
    private static Rig Settled(TestGame game) => game.Advance(seconds: 2);
}
