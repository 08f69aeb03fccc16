using Enums;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>
/// Decides which runways are open. In calm weather it applies the level's patterns; while wind blows they wait, and it opens
/// as many runways as the level needs.
/// </summary>
public sealed class LaneStatusManager(LaneManager laneManager, ScenarioReader scenarioReader) : Component, IResettable
{
    private readonly LaneManager _laneManager = laneManager;
    private readonly ScenarioReader _scenarioReader = scenarioReader;
    private bool _isAdaptingDynamicly;
    private int _nbLanesOpenToLanding;
    private int _nbLanesOpenToDeparture;
    private float _openToLandingRatio;
    private LanePatternListSO? _patternList;
    private LanePattern? _currentPattern;

    public bool IsDone { get; private set; }

    public void Init() => CheckNbLanesOpen();

    /// <summary>Checks at the end of the frame, when every runway has had its turn to change.</summary>
    public void CheckNbLanesOpen() => StartRoutine(CheckAtEndOfFrame());

    public void ApplyStartingPattern(LanePattern startingPattern)
    {
        _laneManager.MarkInitialized(false);
        ApplyLanePattern(startingPattern);
        _laneManager.MarkInitialized(true);
    }

    /// <summary>Without a pattern, any other of the level's pool. In wind it waits for the calm.</summary>
    public void ApplyLanePattern(LanePattern? pattern)
    {
        _patternList ??= _scenarioReader.CurrentScenario.PossibleLanePatterns;
        _currentPattern = pattern ?? _patternList.GetRandomPattern(_currentPattern);
        if (_isAdaptingDynamicly)
            return;
        foreach (var lane in _laneManager.Lanes)
            _laneManager.ApplyCondition(lane, _currentPattern.GetLaneCondition(lane.LaneID));
    }

    /// <summary>Opens a closed end for whichever kind of traffic has fewer runways.</summary>
    public void OpenRandomLane()
    {
        var status = _openToLandingRatio < 0.5f ? StripStatus.Arriving : StripStatus.Departing;
        var lanes = ShuffledLanesWithClosedStrip();
        if ((lanes.Find(lane => !lane.IsLaneOpen) ?? lanes.FirstOrDefault()) is { } chosen)
            ClosedStripThatCanBe(status, chosen)?.SetStatus(status);
    }

    /// <summary>
    /// Opens a closed runway or else, if allowed and there is none of that kind, takes one from the other kind.
    /// </summary>
    public bool OpenRandomLane(StripStatus openingStatus, bool shouldCloseOpposedLane)
    {
        UpdateNbLanesOpen();
        if (openingStatus is not (StripStatus.Departing or StripStatus.Arriving))
            return false;

        foreach (var lane in ShuffledLanesWithClosedStrip())
        {
            if (!lane.IsLaneOpen && ClosedStripThatCanBe(openingStatus, lane) is { } strip)
            {
                strip.SetStatus(openingStatus);
                return true;
            }
        }

        // The last runway open to landing is kept: planes in the air cannot wait, and it would only be turned back again.
        var mayTurnAround = openingStatus == StripStatus.Departing
            ? _nbLanesOpenToDeparture == 0 && _nbLanesOpenToLanding != 1
            : _nbLanesOpenToLanding == 0;
        return shouldCloseOpposedLane && mayTurnAround && TurnLaneAround(openingStatus);
    }

    public void UpdateNbLanesOpen()
    {
        _nbLanesOpenToLanding = _laneManager.GetNbLaneOpenToLanding();
        _nbLanesOpenToDeparture = _laneManager.GetNbLaneOpenToDeparture();
        _openToLandingRatio = _nbLanesOpenToDeparture == 0
            ? 1
            : (float)_nbLanesOpenToLanding / (_nbLanesOpenToDeparture + _nbLanesOpenToLanding);
    }

    public void HandleLaneStatusChanged(Lane lane) => CheckNbLanesOpen();

    public void HandleScenarioEvent(EventData data)
    {
        switch (data)
        {
            case WindData { WeatherPopupData.WindDirection: WindDirection.None }:
                _isAdaptingDynamicly = false;
                ApplyLanePattern(_currentPattern);
                break;
            case WindData:
                (_isAdaptingDynamicly, _currentPattern) = (true, null);
                break;
            case LanePatternData change:
                ApplyLanePattern(change.PatternToApply);
                break;
        }
    }

    public void ResetClass()
    {
        (_patternList, _currentPattern, _isAdaptingDynamicly) = (null, null, false);
        IsDone = true;
    }

    protected override void OnEnable()
    {
        Listen(_laneManager.OnLaneStatusChanged, HandleLaneStatusChanged);
        Listen(ScenarioReader.OnTriggerEvent, HandleScenarioEvent);
    }

    private static Strip? ClosedStripThatCanBe(StripStatus status, Lane lane)
    {
        var first = lane.GetStripByStatus(StripStatus.Closed);
        return Suits(first) ? first : Suits(first?.OppositeStrip) ? first?.OppositeStrip : null;

        bool Suits(Strip? strip) => strip is { PendingStatus: StripStatus.Closed } && !strip.IsStatusImpossible(status);
    }

    private IEnumerator<Wait> CheckAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        UpdateNbLanesOpen();
        if (_isAdaptingDynamicly && !TutorialState.Active)
            OpenMissingLane(_scenarioReader.CurrentScenario);
    }

    /// <summary>One at a time: a runway that opens starts the next check.</summary>
    private void OpenMissingLane(Scenario scenario)
    {
        var requiresBoth = scenario.RequireDepartingLane && scenario.RequireLandingLane;
        if (requiresBoth && _nbLanesOpenToDeparture == 0)
            OpenRandomLane(_nbLanesOpenToLanding == 0 && Rng.Value() < 0.5f ? StripStatus.Arriving : StripStatus.Departing, true);
        else if (requiresBoth && _nbLanesOpenToLanding == 0)
            OpenRandomLane(StripStatus.Arriving, true);
        else if (_nbLanesOpenToLanding < scenario.MinLandingLanes)
            OpenRandomLane(StripStatus.Arriving, false);
        else if (_nbLanesOpenToDeparture < scenario.MinDepartingLanes)
            OpenRandomLane(StripStatus.Departing, false);
    }

    private bool TurnLaneAround(StripStatus openingStatus)
    {
        var other = openingStatus == StripStatus.Departing ? StripStatus.Arriving : StripStatus.Departing;
        Log.Info($"Searching for lanes with a strip in status : {other}");
        foreach (var lane in _laneManager.GetLanesWithStripOfStatus(other))
        {
            if (ClosedStripThatCanBe(openingStatus, lane) is { } closed)
            {
                Log.Info($"Set closed strip of lane {lane.LaneName} to status {openingStatus}");
                closed.SetStatus(openingStatus);
                return true;
            }
            if (lane.GetStripByStatus(other) is { } open && !open.IsStatusImpossible(openingStatus))
            {
                Log.Info($"Swapped lane {lane.LaneName} to status {openingStatus}");
                open.SetStatus(openingStatus);
                return true;
            }
        }
        return false;
    }

    private List<Lane> ShuffledLanesWithClosedStrip()
    {
        var lanes = _laneManager.GetLanesWithStripOfStatus(StripStatus.Closed);
        lanes.Shuffle();
        return lanes;
    }
}
