using Enums;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A condition for every runway at once, in the order of their IDs.</summary>
public sealed class LanePattern
{
    private const int MostLanes = 6;

    private readonly List<LaneStatusCondition> _openingConditions;

    public LanePattern(params IEnumerable<LaneStatusCondition> openingConditions)
    {
        _openingConditions = [.. openingConditions];
        CheckListFilled();
    }

    public LaneStatusCondition GetLaneCondition(LaneID ID) => _openingConditions[(int)ID];

    /// <summary>Whether any runway end gets that status.</summary>
    public bool Sets(StripStatus status) => _openingConditions.Exists(condition => condition.Sets(status));

    /// <summary>Gives the runways that have no condition one that changes nothing.</summary>
    public void CheckListFilled()
    {
        while (_openingConditions.Count < MostLanes)
            _openingConditions.Add(new LaneStatusCondition());
    }
}
