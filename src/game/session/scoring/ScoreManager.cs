/*
 * Keeps the running counts of a level and turns them into its final statistics. Signals from the
 * planes, the houses and the game drive it: a plane's change of state updates the counts, shows
 * points at the plane and then tests the objectives. Meeting them raises OnGameFinished, and when
 * the game enters GameOver the counts are frozen into Score and uploaded. The counts run on until
 * ResetClass clears them, so it has to run between two levels.
 */
using Enums;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Session;

/// <summary>
/// Counts what happens in a level, and ends it when its objectives are met. The points that it shows at the planes are
/// feedback only: the level's score is worked out on the result screen, from <see cref="Score"/>.
/// </summary>
public sealed class ScoreManager(
    ResidentialArea residentialArea,
    PlaneManager planeManager,
    ScenarioReader scenarioReader,
    Func<GameManager> gameManager,
    LaneManager laneManager,
    TextPopupHandler textPopup) : Component, IResettable
{
    public const int POINTSPERPLANELANDED = 30;
    public const int POINTSPERPLANEDEPARTED = 20;
    public const int POINTSFORTAPEFFICIENCY = 200;
    /// <summary>
    /// Penalties are negative already, so callers multiply or show them without subtracting.
    /// </summary>
    public const int POINTSPERPLANEDELAYED = -10;
    public const int POINTSNOPLANESDELAYED = 150;
    public const int POINTSPERNOISECOMPLAINT = -15;
    public const int POINTSNONOISECOMPLAINT = 150;
    public const int POINTSFORTAPDEFFICIENCY = -50;
    public const int POINTSPERSECONDLEFT = 2;
    public const int POINTSPERSECONDFINFINITE = 1;

    /// <summary>
    /// Limits for the points shown at a flight. A landing starts at 30: 7.9 seconds over the ideal
    /// time leave 23, and 25 seconds over would leave 5, which is raised to 10.
    /// </summary>
    private const int FewestFlightPoints = 10;
    private const int MostFlightPoints = 30;

    /// <summary>How much longer than a straight line a flight may take without losing points.</summary>
    private const float GraceSeconds = 10;

    private readonly ResidentialArea _residentialArea = residentialArea;
    private readonly PlaneManager _planeManager = planeManager;
    private readonly ScenarioReader _scenarioReader = scenarioReader;
    /// <summary>
    /// A function rather than the manager itself, so it is first asked for in OnEnable and not
    /// during construction.
    /// </summary>
    private readonly Func<GameManager> _gameManager = gameManager;
    private readonly LaneManager _laneManager = laneManager;
    private readonly TextPopupHandler _textPopup = textPopup;
    /// <summary>
    /// The ideal time of the latest take-off with a known exit direction, set by HandleTakeOff and
    /// read by CountDeparture.
    /// </summary>
    private float _departingIdealDuration;

    /// <summary>
    /// Raised again at each further plane state change while the objectives stay met, so listeners
    /// must cope with repeats.
    /// </summary>
    public Signal<GameOverType> OnGameFinished { get; } = new();

    public bool IsDone { get; private set; }
    public int PlanesLanded { get; private set; }
    public int PlanesDeparted { get; private set; }
    public int NoiseComplaints { get; private set; }
    public int PlanesTapped { get; private set; }
    /// <summary>
    /// Counts planes that reach the Delayed status as well as those forced to take off.
    /// </summary>
    public int PlanesDelayed { get; private set; }
    /// <summary>
    /// A sum in seconds over the landed planes; TrackingData divides it by their number.
    /// </summary>
    public float TotalTimeToLand { get; private set; }
    public float TotalTimeToDepart { get; private set; }

    /// <summary>The statistics of the level that ended last.</summary>
    public TrackingData Score { get; private set; }

    /// <summary>
    /// Leaves Score alone, so the last level's statistics can still be read after the counts have
    /// been cleared.
    /// </summary>
    public void ResetClass()
    {
        PlanesLanded = PlanesDeparted = NoiseComplaints = PlanesTapped = PlanesDelayed = 0;
        TotalTimeToLand = TotalTimeToDepart = 0;
        IsDone = true;
    }

    protected override void OnEnable()
    {
        Listen(_residentialArea.OnNoiseComplaint, CountComplaint);
        Listen(_planeManager.OnPlaneStateChanged, HandlePlaneStateChanged);
        Listen(_planeManager.OnPlaneTapped, () => PlanesTapped++);
        // The game manager must be available by the time this component is enabled.
        Listen(_gameManager().OnGameStateChanged, HandleGameStateChanged);
        Listen(UIEventManager.GetEvent(UIEvent.ReplayGameButtonPressed), _ => ResetClass());
    }

    /// <summary>A flight loses a point for every whole second over its ideal time.</summary>
    private static int FlightPoints(int points, float flightTime, float idealTime) =>
        Math.Clamp(points - (int)MathF.Max(flightTime - idealTime, 0), FewestFlightPoints, MostFlightPoints);

    /// <summary>
    /// At speed 20, a distance of 300 takes 15 seconds, which with the grace makes 25.
    /// </summary>
    private static float IdealTime(Plane plane, float distance) => distance / plane.Speed + GraceSeconds;

    private void CountComplaint(Plane plane)
    {
        NoiseComplaints++;
        _textPopup.ShowScore(POINTSPERNOISECOMPLAINT, plane.Node);
    }

    private void HandlePlaneStateChanged(Plane plane)
    {
        // Status and kind of plane must both match, except for Delayed, which takes either kind.
        // Other combinations change no count but still reach the check below.
        switch (plane.Status, plane)
        {
            case (PlaneStatus.InAirToLand, ArrivingPlane arriving):
                // The distance is measured as the plane enters the air space and kept on the
                // plane, because CountLanding needs it once the plane is landing.
                _laneManager.GetClosestLandingLane(arriving, out var distance);
                arriving.DistanceToClosestLane = distance;
                break;
            case (PlaneStatus.Landing, ArrivingPlane arriving):
                CountLanding(arriving);
                break;
            case (PlaneStatus.TakingOff, DepartingPlane departing):
                HandleTakeOff(departing);
                break;
            case (PlaneStatus.Departed, DepartingPlane departing):
                CountDeparture(departing);
                break;
            case (PlaneStatus.Delayed, _):
                PlanesDelayed++;
                ShowScoreFromEdge(POINTSPERPLANEDELAYED, plane);
                break;
        }
        // Comes after the counting, so the landing or departure that completes the objectives ends
        // the level at once.
        CheckObjectives();
    }

    private void CountLanding(ArrivingPlane plane)
    {
        var flightTime = _scenarioReader.Timer - plane.EnterAirSpaceTimer;
        PlanesLanded++;
        TotalTimeToLand += flightTime;
        var idealTime = IdealTime(plane, plane.DistanceToClosestLane);
        _textPopup.ShowScore(FlightPoints(POINTSPERPLANELANDED, flightTime, idealTime), plane.Node);
    }

    private void HandleTakeOff(DepartingPlane plane)
    {
        // A forced take-off counts as a delay here, and the same plane still counts as departed
        // when it reaches that status.
        if (plane.WasForcedToTakeOff)
        {
            PlanesDelayed++;
            _textPopup.ShowScore(POINTSPERPLANEDELAYED, plane.Node);
            AnalyticsCenter.LogEvent(EventName.PlaneEvents.PLANE_DELAYED_DEPARTURE);
        }

        var position = plane.Node.Position.XY();
        // The plane's size is added so that the exit point lies just past the edge. Negating it
        // for south and west relies on a view centred on the origin.
        var beyondScreen = Scenes.Camera.View.Max + plane.Node.LocalScale.XY();
        // The exit lies straight ahead in the exit direction: from (2, 1) with the upper edge at
        // 10, north gives (2, 10), a distance of 9. Without a country or a listed direction it is
        // null, and the stored duration stays unchanged.
        Vector2? exit = plane.ExitCountry?.ExitDirection switch
        {
            Direction.North => position with { Y = beyondScreen.Y },
            Direction.South => position with { Y = -beyondScreen.Y },
            Direction.East => position with { X = beyondScreen.X },
            Direction.West => position with { X = -beyondScreen.X },
            _ => null,
        };
        if (exit is { } point)
            _departingIdealDuration = IdealTime(plane, Vector2.Distance(position, point));
    }

    private void CountDeparture(DepartingPlane plane)
    {
        var flightTime = _scenarioReader.Timer - plane.TakeOffTimer;
        PlanesDeparted++;
        TotalTimeToDepart += flightTime;
        // Time left on the countdown can make up for a slow flight: 20 + 15 = 35 points, less 3
        // for the seconds lost, is 32, which is then capped at 30.
        var points = POINTSPERPLANEDEPARTED + plane.CountDown.GetTimeLeft();
        ShowScoreFromEdge(FlightPoints(points, flightTime, _departingIdealDuration), plane);
    }

    private void ShowScoreFromEdge(int score, Plane plane) =>
        _textPopup.ShowScore(score, plane.Node, Map.GetFurthestScreenBorder(plane.Node.Position.XY()));

    private void CheckObjectives()
    {
        // The endless mode has no objectives to finish, and planes handled during the tutorial
        // must not end the level.
        if (_scenarioReader.IsInfinite || TutorialState.Active)
            return;
        var objectives = _scenarioReader.CurrentScenario.WinningConditions;
        // Both objectives must be met. One of 0 is met from the start, so a level may ask for
        // landings alone.
        if (PlanesDeparted >= objectives.DepartureObjective && PlanesLanded >= objectives.LandingObjective)
            OnGameFinished.Invoke(GameOverType.Finished);
    }

    private void HandleGameStateChanged(IGameState state)
    {
        if (state is not GameOver)
            return;
        // The reader's timer and level are taken at this moment, and the result depends on the
        // game manager's GameOverType, which must be set before the state changes.
        Score = new TrackingData(
            PlanesLanded, PlanesDeparted, _scenarioReader,
            PlanesTapped, NoiseComplaints, PlanesDelayed, TotalTimeToLand, TotalTimeToDepart,
            won: _gameManager().GameOverType == GameOverType.Finished);
        Upload(Score);
    }

    /// <summary>
    /// A missing APIManager is logged as an error, while an unregistered one skips the upload
    /// silently.
    /// </summary>
    private static void Upload(TrackingData statistics)
    {
        if (APIManager.Instance is not { } api)
        {
            DebugExtended.Log(DebugExtended.TYPE.ERROR, "No APIManager, could not send statistics");
        }
        else if (api.IsRegistered)
        {
            api.UpdateStatistics(new UpdateStatisticsApiData(statistics, fromPackage: false, response => DebugExtended.Log(
                DebugExtended.TYPE.GENERAL, $"sending package {(response.HasFailed ? "failed" : "succeeded")}")));
        }
    }
}
