namespace nl.Orvek.Vantrel.Backend.Statistics;

/// <summary>What the game reports when a level has ended.</summary>
internal sealed record PlayedGame(
    int Level,
    bool Won,
    int SecondsPlayed,
    int Landings,
    int TakeOffs,
    int Taps,
    double AverageLandingSeconds,
    int NoiseComplaints,
    int Delays);
