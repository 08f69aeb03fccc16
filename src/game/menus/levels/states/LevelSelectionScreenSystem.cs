/*
 * Swaps the tower for the level canvas on entering and back again on leaving. The states passed in
 * are reached through StateMachine: cancelling a popup returns to Choosing, and Enter may go on to
 * Endless. OnEnable uses a flag shared by all instances to tell the first opening from later ones.
 */
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.FlowManagement.Main;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.Util;
using static nl.Orvek.Vantrel.UI.StartScreenMenu.StartScreenSystem;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The inside of the tower, where a level is chosen.</summary>
public sealed class LevelSelectionScreenSystem(
    CanvasGroup levelSelectionCanvas, Node tower, FadingButton backButton, params UIState[] states) : UISystem(states)
{
    private static readonly PerRun<bool> IsIntroPlayed = new();

    private readonly CanvasGroup _levelSelectionCanvas = levelSelectionCanvas;
    private readonly Node _tower = tower;
    private readonly FadingButton _backButton = backButton;

    public enum LevelSelectionScreenStates
    {
        Choosing = 0,
        Selected = 1,
        Endless = 2,
    }

    public override UISystemType SystemType => UISystemType.LevelSelectionSystem;

    public void HandleLevelSelectCancelled() => StateMachine?.SetState(GetState(LevelSelectionScreenStates.Choosing));

    public void BackToMenu() => MainFlowManager.Instance?.GoTo(StartScreenStates.ZoomOut);

    protected override void OnEnable()
    {
        // A menu that is loaded again may open here, without the zoom that brings the button in.
        if (IsIntroPlayed.Value)
        {
            var group = _backButton.Node.Get<CanvasGroup>();
            (group.Interactable, group.Alpha) = (true, 1);
        }

        // Set after the check, so the first enabling leaves the button alone and later ones make
        // it visible and usable at once.
        IsIntroPlayed.Value = true;
    }

    protected override void Enter(Action onComplete)
    {
        _levelSelectionCanvas.Node.Scaled(1).SetActive(true);
        _levelSelectionCanvas.Alpha = 1;
        _tower.SetActive(false);
        onComplete();

        // Needs exactly LevelsForEndless, so a higher Unlocked does not announce.
        // LevelSelectionEndlessState sets EndlessAnnounced to 1, which keeps this from happening
        // again.
        if (LevelProgress.Unlocked == LevelProgress.LevelsForEndless && LevelProgress.EndlessAnnounced <= 0)
            StateMachine?.SetState(GetState(LevelSelectionScreenStates.Endless));
        CoroutineManager.Instance.WaitForEndOfFrame(() => UIEventManager.Invoke(UIEvent.ToggleUI, true));
        _backButton.Show();
    }

    protected override void Exit(Action onComplete)
    {
        _levelSelectionCanvas.Node.SetActive(false);
        _tower.SetActive(true);
        onComplete();
    }
}
