/*
 * Centres the carousel before its popup opens and again before it closes, leaving the popup and
 * the dim to the base class. PlayButtonPressed leads to Play, which logs the chosen level and asks
 * for the game scene.
 */
using Enums;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The details of one level are open, and its play button starts it.</summary>
public sealed class LevelSelectionSelectedState(
    MenuPopupManager popupManager, ScenariosSO scenarioSO, ContentScrollSmoothHorizontal smoothScroll)
    : LevelSelectionPopupState(popupManager, MenuScreen.LevelSelection)
{
    private readonly ContentScrollSmoothHorizontal _smoothScroll = smoothScroll;

    protected override void Enter(Action onComplete)
    {
        _smoothScroll.CenterContent();
        On(UIEvent.PlayButtonPressed, Play);
        base.Enter(onComplete);
    }

    protected override void Exit(Action onComplete)
    {
        _smoothScroll.CenterContent();
        base.Exit(onComplete);
    }

    private void Play()
    {
        // With no level selected, the press is neither logged nor followed by a scene load.
        if (scenarioSO.SelectedScenario is not { } scenario)
            return;
        LevelAnalytics.Log(EventName.LevelEvents.LEVEL_SELECTION_PRESSED_PLAY, scenario);
        UIEventManager.Invoke(UIEvent.LoadScene, SceneIndex.GameScene);
    }
}
