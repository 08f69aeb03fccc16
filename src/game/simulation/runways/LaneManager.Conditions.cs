/*
 * Turns the level's starting conditions, the wind and the state of other runways into status
 * requests on runway ends. These routes meet in ApplyCondition, which leaves an end alone when the
 * condition does not affect it. Wind arrives through HandleScenarioEvent, and each lane's own
 * LaneConditions decides what it means there.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

public sealed partial class LaneManager
{
    public void ApplyCondition(Lane lane, LaneStatusCondition condition)
    {
        // SetStripStatus mutes the lane while both ends change, so it reports at most once, and
        // only if the runway as a whole opens or closes.
        if (condition.IsAffectingNorthStrip && condition.IsAffectingSouthStrip)
            lane.SetStripStatus(condition.NorthStripStatusToSet, condition.SouthStripStatusToSet);
        else if (condition.IsAffectingNorthStrip)
            lane.NorthStrip.SetStatus(condition.NorthStripStatusToSet);
        else if (condition.IsAffectingSouthStrip)
            lane.SouthStrip.SetStatus(condition.SouthStripStatusToSet);
    }

    public void ApplyStartingConditions(IEnumerable<LaneInitialCondition> conditions)
    {
        // FlagDisplay plants no flag while this is false, so runways closed here go unannounced.
        MarkInitialized(false);
        foreach (var condition in conditions)
            ApplyCondition(GetLaneByID(condition.Lane), condition);
        MarkInitialized(true);
    }

    public void HandleWeatherChanged(WindData weatherEvent)
    {
        foreach (var lane in _lanes)
            CheckWeatherCondition(lane, weatherEvent.WeatherPopupData.WindDirection);
    }

    public void CheckWeatherCondition(Lane lane, WindDirection windDirection)
    {
        // Must come first: ends pending WeatherClosed ask for Closed, then the default condition
        // can still open them.
        if (windDirection == WindDirection.None)
            lane.ResetWeatherClosing();
        if (lane.LaneConditions.GetWeatherConditionByWind(windDirection) is { } condition)
            ApplyCondition(lane, condition);
    }

    public void CheckAllDependencyConditions() => _lanes.ForEach(CheckLaneDependencyConditions);

    public void CheckLaneDependencyConditions(Lane lane)
    {
        foreach (var condition in lane.LaneConditions.GlobalDependencyCondition)
            CheckDependencyCondition(lane, condition);
    }

    /// <summary>
    /// One matching state holds the condition back: with a single state of MustBeOpen true, it
    /// applies only while that runway is closed. An empty list matches nothing, so the condition
    /// applies.
    /// </summary>
    public void CheckDependencyCondition(Lane lane, LaneDependencyCondition condition)
    {
        if (!condition.IsAffectingNorthStrip && !condition.IsAffectingSouthStrip)
            Log.Error("Condition affecting no strip !");
        else if (!condition.LaneOpeningStates.Any(state => GetLaneByID(state.ID).IsLaneOpen == state.MustBeOpen))
            ApplyCondition(lane, condition);
    }

    internal void MarkInitialized(bool isInitialized) => _lanes.ForEach(lane => lane.IsInitialized = isInitialized);
}
