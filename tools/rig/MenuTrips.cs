using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.Menus;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>The ways through the menu that many tests and tours begin with.</summary>
public static class MenuTrips
{
    /// <summary>Longer than any fade of the menu, and than a wheel takes to come to rest.</summary>
    private const float RestSeconds = 1;

    extension(TestGame game)
    {
        /// <summary>The screen at which the menu is at rest; none while it is on its way to another.</summary>
        public UIState? MenuScreen =>
            FlowManager.Instance is { Transitioning: false, CurrentState: UISystem { Transitioning: false } system }
                ? system.CurrentState as UIState
                : null;

        public TestGame AwaitScreen<TState>() where TState : UIState
        {
            game.AdvanceUntil(() => game.MenuScreen is TState, what: $"the screen {typeof(TState).Name}");
            return game;
        }

        public TestGame AtStartScreen() => game.AwaitScreen<StartScreenMainState>();

        /// <summary>Goes from the start screen into the tower.</summary>
        public TestGame AtLevelSelection()
        {
            game.AtStartScreen().Click("Play").AdvanceUntil(() => game.MenuScreen?.UISystem is LevelSelectionScreenSystem);
            game.Advance(seconds: 1);
            return game;
        }

        public TestGame AtSettings() => game.AtStartScreen().Open<MainSettingsState>("Settings");

        /// <summary>Clicks a control, and runs until the screen that it leads to takes input.</summary>
        public TestGame Open<TState>(string captionOrName) where TState : UIState
        {
            game.Click(captionOrName);
            game.AwaitScreen<TState>().Step();
            return game;
        }

        /// <summary>Clicks each control in turn, and lets what it starts come to rest.</summary>
        public TestGame ClickThrough(params string[] controls)
        {
            foreach (var control in controls)
                game.Click(control).Advance(RestSeconds);
            return game;
        }

        public TestGame Rested()
        {
            game.Advance(RestSeconds);
            return game;
        }

        public TestGame Unlock(int levels)
        {
            game.Runtime.Prefs.SetInt(PlayerPrefKeys.ScenarioPrefs.SCENARIO_UNLOCKED, levels);
            return game;
        }

        public TestGame OpenDetails(int level)
        {
            game.Click($"Level {level}");
            return game.AwaitScreen<LevelSelectionSelectedState>();
        }

        public TestGame GoBackTo<TState>() where TState : UIState => game.Open<TState>("Back");

        /// <summary>Turns the mouse wheel until that level is in the middle of the carousel.</summary>
        public TestGame ScrollToLevel(int level)
        {
            var carousel = game.Find<SwipeMenu>();
            var page = carousel.Pages.Single(page => page.Scenario?.LevelIndex == level);
            game.TurnWheel(Screen.Center, carousel.ScrollSnap.ClosestPageID - page.PageID).Advance(seconds: 1);
            return game;
        }
    }
}
