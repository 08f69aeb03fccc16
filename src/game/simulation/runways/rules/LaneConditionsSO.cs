/*
 * Holds one runway's rules as data, which LaneManager looks up by wind direction or walks as a
 * list of dependencies before applying them.
 */
using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>What each wind, and the other runways, do to one runway.</summary>
public sealed class LaneConditionsSO
{
    public LaneStatusCondition? WindFromNorthCondition { get; init; }
    public LaneStatusCondition? WindFromEastCondition { get; init; }
    public LaneStatusCondition? WindFromSouthCondition { get; init; }
    public LaneStatusCondition? WindFromWestCondition { get; init; }

    /// <summary>For when the wind drops.</summary>
    public LaneStatusCondition? DefaultCondition { get; init; }

    /// <summary>
    /// Tried in list order, so where two apply to the same end, the later one makes the last
    /// request.
    /// </summary>
    public IReadOnlyList<LaneDependencyCondition> GlobalDependencyCondition { get; init; } = [];

    /// <summary>
    /// Null, from an unset condition or an unlisted direction, makes CheckWeatherCondition request
    /// nothing from the wind.
    /// </summary>
    public LaneStatusCondition? GetWeatherConditionByWind(WindDirection wind) => wind switch
    {
        WindDirection.FromNorth => WindFromNorthCondition,
        WindDirection.FromEast => WindFromEastCondition,
        WindDirection.FromSouth => WindFromSouthCondition,
        WindDirection.FromWest => WindFromWestCondition,
        WindDirection.None => DefaultCondition,
        _ => null,
    };
}
