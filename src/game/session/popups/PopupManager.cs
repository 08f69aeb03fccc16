/*
 * Turns scenario events and game state changes into popups. Wind and runway news goes through
 * Announce into a queue, and the next item is shown only when the weather popup reports that it
 * has closed. A pause shows its popup at once, while an ending goes through the ShowEnding
 * routine, which may first highlight a collision. The last pause or ending popup is kept in
 * _popup, so that ResetClass can slide it out and wait for it before setting IsDone.
 */
using Enums;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// Decides which popup shows when: wind and runway announcements one after another, the pause, and the end of the level.
/// </summary>
public sealed class PopupManager(
    LaneManager laneManager,
    ScenarioReader scenarioReader,
    PlaneManager planeManager,
    GameManager gameManager,
    Func<TutorialUiController> tutorialUIController) : Component, IResettable
{
    private const string AllLanesClosedMessage = "All runways are closed.";
    private const string OneLaneOpenMessageBegin = "Runway ";
    private const string OneLaneOpenMessageEnd = " is open.";
    private const string ManyLaneOpenMessageBegin = "Runways ";
    private const string ManyLaneOpenMessageEnd = " are open.";
    private const float CollisionHighlightSeconds = 2;

    /// <summary>How long the runways take to follow a scenario event.</summary>
    private const int LaneChangeFrames = 3;

    private readonly LaneManager _laneManager = laneManager;
    private readonly ScenarioReader _scenarioReader = scenarioReader;
    private readonly PlaneManager _planeManager = planeManager;
    private readonly GameManager _gameManager = gameManager;
    /// <summary>
    /// A function rather than the controller itself, called only when a collision is shown.
    /// </summary>
    private readonly Func<TutorialUiController> _tutorialUIController = tutorialUIController;
    private readonly Queue<WindPopupData> _weatherPopupsToShow = [];
    /// <summary>
    /// False from the moment an announcement is shown until it closes or a reset ends.
    /// </summary>
    private bool _isWeatherPopupAvailable = true;
    /// <summary>
    /// The direction of the latest wind event in this attempt; None lets runway changes be
    /// announced by themselves.
    /// </summary>
    private WindDirection _lastWindDirection = WindDirection.None;
    /// <summary>
    /// Stays set after the popup has closed, until a reset clears it.
    /// </summary>
    private GameStatePopup? _popup;

    public required WeatherPopup WeatherPopup { private get; init; }
    public required GameOverPopup GameOverPopup { private get; init; }
    public required GameFinishedPopup GameWonPopup { private get; init; }
    public required GamePausePopup GamePausePopup { private get; init; }
    public required TutorialSkipPopup TutorialSkipPopup { private get; init; }

    public bool IsDone { get; private set; }

    public bool IsAnimated() => _popup is { IsAnimated: true };

    public void ShowSkipTutorialPopup(object? _) => TutorialSkipPopup.AnimateIn();

    public void DisplayGameOver(GameOverType goType) => StartRoutine(ShowEnding(goType));

    /// <summary>
    /// Open strips A, B and C give "Runways A, B and C are open."; A and B give "Runways A and B
    /// are open."; A alone gives "Runway A is open."
    /// </summary>
    public string GetOpeningRunwaysMessage() => _laneManager.GetOpenStripsNames().ToArray() switch
    {
        [] => AllLanesClosedMessage,
        [var only] => OneLaneOpenMessageBegin + only + OneLaneOpenMessageEnd,
        [.. var others, var last] => $"{ManyLaneOpenMessageBegin}{string.Join(", ", others)} and {last}{ManyLaneOpenMessageEnd}",
    };

    /// <summary>
    /// Only starts the clean-up, which can last several frames; IsDone turns true when it has
    /// finished.
    /// </summary>
    public void ResetClass()
    {
        IsDone = false;
        _lastWindDirection = WindDirection.None;
        // Whatever was about to be shown belongs to the attempt that is over.
        StopRoutines();
        // Has to come after StopRoutines, which would otherwise end this routine too.
        StartRoutine(ClearPopups());
    }

    protected override void OnEnable()
    {
        Listen(UIEventManager.GetEvent(UIEvent.SkipTutorialPopup), ShowSkipTutorialPopup);
        Listen(ScenarioReader.OnTriggerEvent, HandleScenarioEvent);
        Listen(WeatherPopup.OnPopupClosed, HandleAnnouncementClosed);
        Listen(_gameManager.OnGameStateChanged, HandleGameStateChanged);
    }

    protected override void OnFirstUpdate()
    {
        UIEventManager.Invoke(UIEvent.ToggleUI, true);
        WeatherPopup.Hide();
        GameOverPopup.Hide();
    }

    private static PopupData TextsFor(GameOverType cause) => cause switch
    {
        GameOverType.Collision => Mayday("Safety first! Make sure the aircrafts don't collide!"),
        GameOverType.TimeUp => Mayday("Time is up!"),
        GameOverType.PriorityPlaneExpired => Mayday("Make sure priority planes land before they run out of time!"),
        _ => new PopupData(),
    };

    private static PopupData Mayday(string info) => new() { TitleText = "Mayday!", InfoText = info };

    /// <summary>
    /// A wind event is announced with its own data. A runway pattern gets an announcement without
    /// wind only while no wind direction is known, as any later wind announcement lists the open
    /// runways itself.
    /// </summary>
    private void HandleScenarioEvent(EventData data)
    {
        if (data is WindData wind)
        {
            _lastWindDirection = wind.WeatherPopupData.WindDirection;
            StartRoutine(Announce(wind.WeatherPopupData));
        }
        else if (data is LanePatternData && _lastWindDirection == WindDirection.None)
        {
            StartRoutine(Announce(new WindPopupData("", WindDirection.None, isDisplayingPattern: true)));
        }
    }

    /// <summary>
    /// Waits for the runways to follow the event, so that the message names the new set. The text
    /// is fixed when it is queued, and an announcement that has to wait its turn keeps the runways
    /// of that moment.
    /// </summary>
    private IEnumerator<Wait> Announce(WindPopupData announcement)
    {
        for (var i = 0; i < LaneChangeFrames; i++)
            yield return Wait.EndOfFrame;
        announcement.LaneClosingMessage = GetOpeningRunwaysMessage();
        _weatherPopupsToShow.Enqueue(announcement);
        ShowNextAnnouncement();
    }

    private void ShowNextAnnouncement()
    {
        // The availability test comes first, so nothing is taken from the queue while another
        // announcement is up.
        if (!_isWeatherPopupAvailable || !_weatherPopupsToShow.TryDequeue(out var announcement))
            return;
        _isWeatherPopupAvailable = false;
        WeatherPopup.ApplyData(announcement);
        WeatherPopup.AnimateIn();
    }

    private void HandleAnnouncementClosed()
    {
        _isWeatherPopupAvailable = true;
        ShowNextAnnouncement();
    }

    private void HandleGameStateChanged(IGameState state)
    {
        if (state is GameOver)
        {
            DisplayGameOver(_gameManager.GameOverType);
            // Leaves before the toggle below, so a game over sends no ToggleUI event from here.
            return;
        }
        if (state is Pause)
        {
            _popup = GamePausePopup;
            GamePausePopup.ResetController();
            GamePausePopup.AnimateIn();
        }
        // False on a pause and true on any other state that gets this far, which brings the
        // interface back on resuming.
        UIEventManager.Invoke(UIEvent.ToggleUI, state is not Pause);
    }

    private IEnumerator<Wait> ShowEnding(GameOverType cause)
    {
        yield return Wait.EndOfFrame;
        // An endless game shows the results whatever ended it: running out of time there opens
        // GameWonPopup, while in a normal level it opens GameOverPopup.
        GameStatePopup popup = cause == GameOverType.Finished || _scenarioReader.IsInfinite ? GameWonPopup : GameOverPopup;
        _popup = popup;
        // Filled even when the other popup is chosen; a cause without a text of its own, such as
        // Finished, gives default data.
        GameOverPopup.PopulateData(TextsFor(cause));
        GameOverPopup.Illustrate(cause);
        // Assigned on each ending, so that a collision's setting does not carry over to the next
        // one. It must precede AnimateIn, which reads it when fading the scrim.
        popup.IsAirportDimmed = cause == GameOverType.Collision;
        if (cause == GameOverType.Collision)
        {
            _tutorialUIController().ToggleUIElements(visible: false, instant: true);
            UIEventManager.Invoke(UIEvent.ShowDimTutorial, true);
            UIEventManager.Invoke(UIEvent.ShowCircle, new CircleData(_planeManager.CollisionPoint, Vector3.One, null));
            // Counted in real time, as the game is frozen while the collision is circled.
            yield return Wait.RealSeconds(CollisionHighlightSeconds);
        }
        popup.AnimateIn();
    }

    private IEnumerator<Wait> ClearPopups()
    {
        if (_popup is not null)
        {
            _popup.AnimateOut();
            // IsAnimated reads _popup, so the field may be cleared only after this wait; clearing
            // it earlier would end the wait at once.
            yield return Wait.While(IsAnimated);
        }
        _popup = null;
        // Emptied before the weather popup is reset, so that a close signal during that reset
        // would find nothing to show.
        _weatherPopupsToShow.Clear();
        WeatherPopup.ResetClass();
        _isWeatherPopupAvailable = true;
        GameOverPopup.ResetClass();
        GamePausePopup.ResetController();
        IsDone = true;
    }
}
