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
    private const float FigureWidth = (Width - 2 * Theme.Gap) / 3;
    private const float ResumeWidth = Width - 3 * (Theme.ButtonHeight + Theme.Gap);

    public static GamePausePopup Create(ScenarioReader scenarioReader, ScoreManager scoreManager)
    {
        var landings = Figure(ConditionType.Arrival, Icons.Landing);
        var takeOffs = Figure(ConditionType.Depart, Icons.TakeOff);
        var time = Figure(ConditionType.Time, Icons.Stopwatch);
        var (land, depart) = (Sentence(Icons.Landing), Sentence(Icons.TakeOff));
        var menu = new IconButton("Menu", Icons.Home, Theme.Quiet).Raising(UIEvent.MenuButtonPressed);
        var restart = new IconButton("Restart", Icons.Replay, Theme.Quiet).Raising(UIEvent.ReplayGameButtonPressed);
        var resume = new TextButton("Resume", Theme.Primary, Icons.Play, ResumeWidth).Raising(UIEvent.ResumeButtonPressed);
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

    private static WinConditionObject Figure(ConditionType type, Picture icon)
    {
        var figure = new Heading("");
        return new Panel(Theme.Tile, FigureWidth)
        {
            new Row(gap: 16) { new Icon(icon, color: Theme.DeepSky), figure },
            new Caption(CaptionOf(type)),
        }.Attach(new WinConditionObject(figure.Label));
    }

    private static WinConditionObject Sentence(Picture icon)
    {
        var sentence = new Paragraph("", Width) { Label = { Pictures = [icon] } };
        return sentence.Attach(new WinConditionObject(sentence.Label));
    }

    private static IconButton SoundButton()
    {
        var sound = new IconButton("Sound", Icons.SoundOn, Theme.Quiet);
        return sound.With(new SoundButtonToggle(sound.Icon, sound.Button, Icons.SoundOn, Icons.SoundOff));
    }
}
