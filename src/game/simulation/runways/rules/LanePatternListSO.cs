namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The pool that a level's runway patterns are drawn from.</summary>
public sealed class LanePatternListSO(params IReadOnlyList<LanePattern> lanePatterns)
{
    public IReadOnlyList<LanePattern> LanePatterns { get; } = lanePatterns;

    public LanePattern GetRandomPattern() => Rng.Pick(LanePatterns);

    /// <summary>Any other pattern, unless the pool has no other.</summary>
    public LanePattern GetRandomPattern(LanePattern? exceptionPattern) =>
        LanePatterns.Where(pattern => pattern != exceptionPattern).ToList() is [_, ..] others ? Rng.Pick(others) : LanePatterns[0];
}
