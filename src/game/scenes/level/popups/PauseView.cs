/*
 * Builds the card of a paused level and returns the popup that runs it. Create prepares three
 * figures and two sentences about the objectives, lays them out over a row of buttons on a
 * PopupStage, and passes the same objects to the popup with the scenario and score sources. The
 * texts are not set here, so the card has no level data of its own.
 */
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;
using static nl.Orvek.Vantrel.Session.WinConditionObject;

namespace nl.Orvek.Vantrel.Composition;

/// <summary>The card of a paused level.</summary>
internal static class PauseView
{
    private const float Width = 792;
    /// <summary>
    /// Three figures and the two gaps between them add up to Width, 792. This holds as long as a
    /// Row's default gap is Theme.Gap.
    /// </summary>
    private const float FigureWidth = (Width - 2 * Theme.Gap) / 3;
    /// <summary>
    /// What is left of the row after three square icon buttons, each with the gap that follows it.
    /// Another icon button means raising the 3.
    /// </summary>
    private const float ResumeWidth = Width - 3 * (Theme.ButtonHeight + Theme.Gap);

    public static GamePausePopup Create(ScenarioReader scenarioReader, ScoreManager scoreManager)
    {
        var landings = ObjectiveViews.Figure(ConditionType.Arrival, FigureWidth);
        var takeOffs = ObjectiveViews.Figure(ConditionType.Depart, FigureWidth);
        var time = ObjectiveViews.Figure(ConditionType.Time, FigureWidth);
        var (land, depart) = (ObjectiveViews.Sentence(Icons.Landing, Width), ObjectiveViews.Sentence(Icons.TakeOff, Width));
        var menu = new IconButton("Menu", Icons.Home, Theme.Quiet).Raising(UIEvent.MenuButtonPressed);
        var restart = new IconButton("Restart", Icons.Replay, Theme.Quiet).Raising(UIEvent.ReplayGameButtonPressed);
        // These are the keys of the display's pause button too, so one key both pauses and
        // resumes. Change them in both places.
        var resume = new TextButton("Resume", Theme.Primary, Icons.Play, ResumeWidth).Raising(UIEvent.ResumeButtonPressed)
            .PressedBy(Key.Escape, Key.P);
        var stage = new PopupStage("Paused", new Panel(Theme.Card with { Gap = Theme.Margin })
        {
            new Column(Theme.SmallGap) { new Illustration("badges/paused"), new Title("Paused") },
            new Row { landings.Node, takeOffs.Node, time.Node },
            new Column(Theme.SmallGap) { land.Node, depart.Node },
            new Row { menu, restart, SoundButton(), resume },
        });

        return stage.Sheet.Attach(new GamePausePopup(stage.Group, Sounds.PausePopup)
        {
            Scrim = stage.Scrim,
            ContentObjects = (landings, takeOffs, time),
            LandingObject = land,
            DepartureObject = depart,
            Condition = stage.Sheet.Attach(new GameWinningConditionsHandler()),
            ScenarioReader = scenarioReader,
            ScoreManager = scoreManager,
            CloseButton = resume.Button,
            ResetButton = restart.Button,
        });
    }

    private static IconButton SoundButton()
    {
        var sound = new IconButton("Sound", Icons.SoundOn, Theme.Quiet);
        return sound.With(new SoundButtonToggle(sound.Icon, sound.Button, Icons.SoundOn, Icons.SoundOff));
    }
}
