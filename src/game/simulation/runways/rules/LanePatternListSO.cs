namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The pool that a level's runway patterns are drawn from.</summary>
public sealed class LanePatternListSO(params IReadOnlyList<LanePattern> lanePatterns)
{
    public IReadOnlyList<LanePattern> LanePatterns { get; } = lanePatterns;

    public LanePattern GetRandomPattern() => Rng.Pick(LanePatterns);

    /// <summary>Any other pattern, unless the pool has no other.</summary>
    public LanePattern GetRandomPattern(LanePattern? exceptionPattern)
    {
        var others = LanePatterns.Where(pattern => pattern != exceptionPattern).ToList();
        return others.Count > 0 ? Rng.Pick(others) : LanePatterns[0];
    }
}
