namespace nl.Orvek.Vantrel.Backend.Statistics;

/// <summary>The stored sums of one player's games on one level.</summary>
internal sealed record LevelTotals(
    long Games,
    long Wins,
    long SecondsPlayed,
    long Landings,
    long TakeOffs,
    long Taps,
    double LandingSeconds,
    long NoiseComplaints,
    long Delays);
