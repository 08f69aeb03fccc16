/*
 * Lets the player use the level canvas while this state is entered and blocks it on leaving. Enter
 * ties AutoScroll to the scene loader's event, so the move to the next level follows a loaded
 * scene and not the entering itself. Back returns to the start screen.
 */
using Enums;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>Browsing the carousel. After a win it moves on to the next level by itself.</summary>
public sealed class LevelSelectionChoosingState(
    ContentScrollSmoothHorizontal scrollSnap, CanvasGroup levelSelectionCanvas, Node canvasContent, ScenariosSO scenarios)
    : MenuState<LevelSelectionScreenSystem>
{
    private readonly ContentScrollSmoothHorizontal _scrollSnap = scrollSnap;
    private readonly Node _canvasContent = canvasContent;

    protected override void Enter(Action onComplete)
    {
        _canvasContent.Scaled(TowerZoomState.InteriorNearScale);
        levelSelectionCanvas.Interactable = true;
        if (SceneLoader.Instance is { } loader)
            WhileEntered.Add(loader.OnSceneLoaded, AutoScroll);
        On(UIEvent.BackButtonPressed, GoBack);
        onComplete();
    }

    protected override void Exit(Action onComplete)
    {
        levelSelectionCanvas.Interactable = false;
        onComplete();
    }

    private void GoBack()
    {
        // Set before BackToMenu, which starts the move, so the flow already knows its target.
        MainFlowManager.Instance?.TargetSystem = UISystemType.StartScreenSystem;
        Owner.BackToMenu();
    }

    private void AutoScroll()
    {
        if (SceneLoader.Instance is not { } loader)
        {
            DebugExtended.LogError(DebugExtended.TYPE.ERROR, "sceneloader instance does not exist");
            return;
        }

        var (unlocked, highest) = (LevelProgress.Unlocked, scenarios.HighestScenarioIndex());
        var hasJustWon = loader is { GameOverType: GameOverType.Finished, PreviousSceneIndex: (int)SceneIndex.GameScene };
        if (!hasJustWon || unlocked - 1 > highest)
        {
            DebugExtended.Log("Didn't auto swipe");
            return;
        }

        // With highest at 10, Unlocked 4 goes to index 3 and Unlocked 11 goes back to 0. Unlocked
        // 12 has already returned above, since 12 - 1 exceeds 10.
        _scrollSnap.GoTo(unlocked > highest ? 0 : unlocked - 1, instant: false);
        DebugExtended.Log($"Auto swiped to {unlocked}");
    }
}
