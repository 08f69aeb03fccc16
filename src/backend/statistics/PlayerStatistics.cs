namespace nl.Orvek.Vantrel.Backend.Statistics;

/// <summary>A player's games added up, under the names and in the 32-bit numbers that the game reads.</summary>
internal sealed record PlayerStatistics(
    int LandedPlanes,
    int CompletedTakeOffs,
    decimal TapsPerPlane,
    float AverageLandingTime,
    int CompletedLevels,
    int CompletedTimes,
    int NoiseComplaints,
    int DelayedPlanes,
    int GamesPlayed,
    int TimePlayed);
