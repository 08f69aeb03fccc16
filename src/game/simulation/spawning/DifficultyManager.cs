/*
 * Decides in OnUpdate, which first sees to the runway change and the difficulty estimate and then,
 * about every 0.2 seconds of traffic time, calls CheckSpawn. That raises SpawnTreshold and, once
 * the pressure or the wait is high enough, draws between an arrival and a departure and asks
 * SpawnManager for the plane. New settings and the restart of TimeSinceLastSpawn arrive through
 * the signals bound in OnEnable, so they also follow events and planes that CheckSpawn did not
 * cause.
 */
using Enums;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// The traffic director. Picks the time and kind of each new plane from the level's difficulty, which runways are open, the peak
/// hours and the objectives, and now and then requests a runway change.
/// </summary>
public sealed class DifficultyManager(
    TrafficCurves curves,
    PlaneManager planeManager,
    SpawnManager spawnManager,
    LaneManager laneManager,
    Clock clock,
    ScenarioReader scenarioReader) : Component, IResettable
{
    /// <summary>
    /// Both the wait between checks and the step in RaiseTreshold, so changing it leaves the
    /// overall pace about the same.
    /// </summary>
    private const float TimeBetweenSpawnCheck = 0.2f;
    private const float TimeBetweenDifficultyUpdate = 5;
    private const float SecondsPerMinute = 60;
    private const float StartingTreshold = 0.5f;
    private const float Irregularity = 0.1f;

    /// <summary>How far a peak pulls the share of arrivals towards all or none.</summary>
    private const float PeakPull = 0.5f;

    /// <summary>How far one objective may run ahead of the other before the next plane is chosen to even them out.</summary>
    private const float ObjectiveLead = 0.2f;

    /// <summary>
    /// Written by difficulty events and by the periodic estimate, whichever came last; until the
    /// first of them, Settings falls back to the level's initial ones.
    /// </summary>
    private DifficultySettings? _difficultySettings;
    private TrafficIntensity _trafficIntensity = TrafficIntensity.Normal;
    private float _timeSinceLastDifficultyUpdate;
    private float _timeSinceLastPatternChange;
    private int _nbLanesOpenToDeparture;
    private int _nbLanesOpenToLanding;

    public PlaneManager PlaneManager => planeManager;
    public float TimeSinceLastCheck { get; private set; }
    public float PlaneNumberFactor { get; private set; }
    public float LastSpawnFactor { get; private set; }
    public float TimeSinceLastSpawn { get; private set; }

    /// <summary>The pressure for a new plane, which is due above 1.</summary>
    public float SpawnTreshold { get; private set; }

    /// <summary>How likely the latest decision was to bring an arrival.</summary>
    public float OpenToLandingRatio { get; private set; }

    /// <summary>Planes a minute so far.</summary>
    public float Spawnrate => planeManager.NbPlanesSpawned / scenarioReader.Timer * SecondsPerMinute;

    public bool IsDone { get; private set; }

    private Scenario Scenario => scenarioReader.CurrentScenario;
    private DifficultySettings Settings => _difficultySettings ?? Scenario.initialSettings;
    private int NbPlanes => planeManager.ActivePlanes.Count;
    private int NbOpenLanes => _nbLanesOpenToLanding + _nbLanesOpenToDeparture;

    public void ResetClass()
    {
        _nbLanesOpenToDeparture = _nbLanesOpenToLanding = 0;
        _timeSinceLastDifficultyUpdate = _timeSinceLastPatternChange = TimeSinceLastSpawn = TimeSinceLastCheck = 0;
        SpawnTreshold = StartingTreshold;
        IsDone = true;
    }

    public void CloseRandomLane(StripStatus currentStatus)
    {
        if (currentStatus is not (StripStatus.Departing or StripStatus.Arriving))
        {
            Log.Error("Cant close an already closed lane", this);
            return;
        }
        var lanes = laneManager.GetLanesWithStripOfStatus(currentStatus);
        // Both ends are closed, even if only one had the given status.
        Rng.Pick(lanes).SetStripStatus(StripStatus.Closed, StripStatus.Closed);
    }

    protected override void OnEnable()
    {
        Listen(ScenarioReader.OnTriggerEvent, HandleScenarioEvent);
        Listen(clock.OnTrafficIntensityChange, (TrafficIntensity intensity) => _trafficIntensity = intensity);
        // Any plane that SpawnManager announces restarts the wait, whereas the pressure drops to 0
        // only when CheckSpawn itself gets a plane out.
        Listen(spawnManager.OnArrivingPlaneSpawned, (Plane _, Direction _) => TimeSinceLastSpawn = 0);
        Listen(spawnManager.OnDepartingPlaneSpawned, (Plane _) => TimeSinceLastSpawn = 0);
    }

    protected override void OnUpdate()
    {
        if (TutorialState.Active || !scenarioReader.IsReadingScenario)
            return;
        SwapPatternWhenDue();
        EstimateDifficultyWhenDue();
        // RaiseTreshold divides by this rate. The estimate above still runs, so a level can start
        // at 0 and grow out of it.
        if (Settings.PlanesPerMinute == 0)
            return;

        // A peak speeds up the clock instead of the rate, so the shortest and longest gaps shrink
        // too: at a multiplier of 2, a gap of 20 passes in 10 real seconds.
        var elapsed = Time.Delta * (_trafficIntensity == TrafficIntensity.Normal ? 1 : Settings.PeakHourMultiplier);
        TimeSinceLastSpawn += elapsed;
        TimeSinceLastCheck += elapsed;
        if (TimeSinceLastCheck >= TimeBetweenSpawnCheck)
            CheckSpawn();
    }

    private void HandleScenarioEvent(EventData eventData)
    {
        if (eventData is LanePatternData)
            _timeSinceLastPatternChange = 0;
        else if (eventData is DifficultyChangeData change)
            _difficultySettings = change.difficultySettings;
    }

    private void SwapPatternWhenDue()
    {
        if (Settings.TimeBetweenPatternSwap <= 0)
            return;
        _timeSinceLastPatternChange += Time.Delta;
        // The timer is not reset here: the broadcast comes back to HandleScenarioEvent, which does
        // it. Without that listener a change would be requested in every frame.
        if (_timeSinceLastPatternChange > Settings.TimeBetweenPatternSwap)
            scenarioReader.InvokeEvent(new LanePatternData(0, null));
    }

    private void EstimateDifficultyWhenDue()
    {
        _timeSinceLastDifficultyUpdate += Time.Delta;
        if (_timeSinceLastDifficultyUpdate <= TimeBetweenDifficultyUpdate)
            return;
        _timeSinceLastDifficultyUpdate = 0;
        // The endless mode has no end to measure against. With a span of 300, second 150 gives a
        // progress of 0.5, and anything past 300 is clamped to 1 by EstimateDifficulty.
        var span = Scenario is InfiniteScenario endless ? endless.TimeToReachMaxDifficulty : Scenario.WinningConditions.TimeLimit;
        _difficultySettings = Scenario.EstimateDifficulty(scenarioReader.Timer / span);
    }

    private void CheckSpawn()
    {
        TimeSinceLastCheck = 0;
        _nbLanesOpenToLanding = laneManager.GetNbLaneOpenToLanding();
        _nbLanesOpenToDeparture = laneManager.GetNbLaneOpenToDeparture();
        // Avoids dividing by zero below. The pressure stands still while everything is closed, but
        // TimeSinceLastSpawn runs on, so a plane may be overdue as soon as a runway opens.
        if (NbOpenLanes == 0)
            return;

        RaiseTreshold();
        OpenToLandingRatio = (float)_nbLanesOpenToLanding / NbOpenLanes;
        var isOverdue = TimeSinceLastSpawn > Settings.MaxTimeBetweenSpawn;
        // Being overdue overrides the pressure; otherwise the pressure must exceed 1 and the
        // shortest gap must have passed.
        if (!isOverdue && !(SpawnTreshold > 1 && TimeSinceLastSpawn >= Settings.MinTimeBetweenSpawn))
            return;

        // Lagging objectives take precedence over the peak. With two runways open to landing and
        // one to departure the ratio is 0.67, which an outbound peak halves to 0.33 and an inbound
        // one lifts to 0.83.
        OpenToLandingRatio = RatioThatBalancesObjectives() ?? _trafficIntensity switch
        {
            TrafficIntensity.OutBound => float.Lerp(OpenToLandingRatio, 0, PeakPull),
            TrafficIntensity.InBound => float.Lerp(OpenToLandingRatio, 1, PeakPull),
            _ => OpenToLandingRatio,
        };
        // If no plane could be placed, the pressure stays and the next check tries again with a
        // new draw.
        if (Rng.Value() <= OpenToLandingRatio ? SpawnArrival() : SpawnDeparture())
            SpawnTreshold = 0;
    }

    private void RaiseTreshold()
    {
        var meanGap = SecondsPerMinute / Settings.PlanesPerMinute;
        LastSpawnFactor = curves.SpawnTime.Evaluate(Maths.Clamp01(TimeSinceLastSpawn / meanGap));
        // At 6 planes a minute the mean gap is 10 seconds, so a check adds about 0.02, and with
        // both curve factors at 1 it takes some 50 checks to get from 0 to 1.
        var rise = TimeBetweenSpawnCheck / meanGap * Rng.Range(1 - Irregularity, 1 + Irregularity) * LastSpawnFactor;
        if (Settings.MaxPlanesPerLane > 0)
        {
            var planesPerLane = (float)NbPlanes / NbOpenLanes;
            // Six planes over three open runways make 2 each; against a maximum of 4 the curve is
            // read at 0.5.
            PlaneNumberFactor = curves.PlaneNumber.Evaluate(Maths.Clamp01(planesPerLane / Settings.MaxPlanesPerLane));
            rise *= PlaneNumberFactor;
        }
        SpawnTreshold += rise;
    }

    private float? RatioThatBalancesObjectives()
    {
        // Without objectives, both kinds are measured against all planes so far: 7 arrivals and 3
        // departures out of 10 give 0.7 and 0.3, so a departure is next.
        var (landings, departures) = scenarioReader.IsInfinite
            ? (planeManager.NbPlanesSpawned, planeManager.NbPlanesSpawned)
            : (Scenario.WinningConditions.LandingObjective, Scenario.WinningConditions.DepartureObjective);
        if (landings == 0 || departures == 0)
            return null;

        var arrived = (float)planeManager.NbArrivingPlanesSpawned / landings;
        var departed = (float)planeManager.NbDepartingPlanesSpawned / departures;
        if (arrived > 1 && departed > 1)
            return null;
        // The lagging kind is forced only if a runway is open to it; otherwise null leaves the
        // choice to the open runways and the peak.
        return (arrived - departed) switch
        {
            >= ObjectiveLead when _nbLanesOpenToDeparture > 0 => 0,
            <= -ObjectiveLead when _nbLanesOpenToLanding > 0 => 1,
            _ => null,
        };
    }

    private bool SpawnArrival()
    {
        var side = Map.GetFurthestScreenBorder(planeManager.GetAveragePlanesPosition());
        // Only arrivals draw for priority here; SpawnDeparture passes no such flag.
        return spawnManager.SpawnArrivingPlane(DrawSize(), side, Rng.Value() < Settings.PriorityPlaneProbability);
    }

    private bool SpawnDeparture()
    {
        var lanes = laneManager.GetLanesOpenToDeparture();
        UtilityMethods.Shuffle(lanes);
        for (var i = lanes.Count - 1; i >= 0; i--)
        {
            // The pattern also rejects a missing strip. A refusal by SpawnManager moves on to the
            // next runway, with a newly drawn size.
            if (lanes[i].GetStripByStatus(StripStatus.Departing) is { IsBusy: false, CurrentStatus: StripStatus.Departing } strip
                && spawnManager.SpawnDepartingPlane(DrawSize(), strip, Direction.None))
                return true;
        }
        return false;
    }

    private PlaneSize DrawSize()
    {
        var draw = Rng.Value();
        // With the default thresholds 0.2 is small, 0.5 medium and 0.9 large; a draw equal to a
        // threshold is medium.
        if (draw < Settings.SmallPlaneTreshold)
            return PlaneSize.Small;
        return draw > Settings.LargePlaneTreshold ? PlaneSize.Large : PlaneSize.Medium;
    }
}
