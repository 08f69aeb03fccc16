/*
 * Prepares the results screen before the inherited slide starts, and puts the play controls back
 * when it leaves. The level's index decides what the main button says and which event it sends.
 * While the popup is in, the shared back button leads to the level selection instead of the menu,
 * so AnimateIn and AnimateOut must stay mirror images of each other.
 */
using nl.Orvek.Vantrel.Audio;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>The results of a won level or of an endless game, with a main button that leads on from there.</summary>
public sealed class GameFinishedPopup(CanvasGroup canvasGroup, SoundEffect audioCue) : GameStatePopup(canvasGroup, audioCue)
{
    public required WinScreenHandler WinScreenHandler { private get; init; }
    public required GenericUIEventButton NextScenarioButton { private get; init; }
    public required Label ButtonText { private get; init; }
    public required ScenariosSO Scenarios { private get; init; }
    public required ScenarioReader ScenarioReader { private get; init; }
    public required FadingReplayButton RestartButton { private get; init; }
    public required FadingButton PauseButton { private get; init; }

    /// <summary>Fades in reverse: it is there while the play controls are hidden.</summary>
    public required FadingButton BackToMenuButton { private get; init; }

    /// <summary>Gives the popup the heading that suits the level.</summary>
    public required Action<Scenario> ShowHeading { private get; init; }

    /// <summary>
    /// The event sender sits on the same node as the fading button, and is looked up on each use.
    /// </summary>
    private GenericUIEventButton BackToMenuEvent => BackToMenuButton.Node.Get<GenericUIEventButton>();

    public override void AnimateIn()
    {
        var scenario = ScenarioReader.CurrentScenario;
        var (caption, uiEvent) = MainActionAfter(scenario.LevelIndex);
        ButtonText.Text = caption;
        NextScenarioButton.SwitchEvent(uiEvent);
        ShowHeading(scenario);
        // The contents are filled before the base call, which makes the popup visible at once
        // above the screen.
        WinScreenHandler.FillData();

        BackToMenuEvent.SwitchEvent(UIEvent.LevelSelectionPressed);
        RestartButton.Toggle(true);
        BackToMenuButton.Hide();
        PauseButton.Hide();
        base.AnimateIn();
    }

    /// <summary>
    /// The base call returns early if a slide out is already running, but the lines before it run
    /// on each call, so they must bear repeating.
    /// </summary>
    public override void AnimateOut()
    {
        BackToMenuEvent.SwitchEvent(UIEvent.MenuButtonPressed);
        RestartButton.Toggle(false);
        BackToMenuButton.Show();
        PauseButton.Show();
        base.AnimateOut();
    }

    // Its buttons fade by themselves.
    protected override void EnableButtons() { }

    /// <summary>
    /// The base class calls this at the start of both slides; leaving it empty keeps the main
    /// button's state out of the slide's hands.
    /// </summary>
    protected override void DisableButtons() { }

    /// <summary>
    /// Level 0 offers a replay without a search. For level 4 the list is searched for level 5: if
    /// found, the button leads there, otherwise to the level selection.
    /// </summary>
    private (string Caption, UIEvent Event) MainActionAfter(int level)
    {
        if (level == 0)
            return ("Replay level", UIEvent.ReplayGameButtonPressed);
        var hasNext = Scenarios.FindScenario(level + 1) is not null;
        DebugExtended.Log(DebugExtended.TYPE.ERROR, hasNext ? "Next scenario exists" : "No Next scenario");
        return hasNext ? ("Next!", UIEvent.NextScenario) : ("Back to menu", UIEvent.LevelSelectionPressed);
    }
}
