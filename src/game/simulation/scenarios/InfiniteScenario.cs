using System.Diagnostics.CodeAnalysis;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The endless mode: a level whose time is never up.</summary>
public sealed record InfiniteScenario : Scenario
{
    /// <summary>That level, without its end.</summary>
    [SetsRequiredMembers]
    public InfiniteScenario(Scenario level) : base(level) { }

    /// <summary>The seconds over which the difficulty grows.</summary>
    public float TimeToReachMaxDifficulty { get; init; } = 300;
}
