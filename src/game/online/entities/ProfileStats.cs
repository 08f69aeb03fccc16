using System.Text.Json.Serialization;

namespace nl.Orvek.Vantrel.API.Entities;

/// <summary>What a player's games add up to, over all levels or on one. Times are in seconds.</summary>
public sealed record ProfileStats(
    [property: JsonPropertyName("landedPlanes")] int PlanesLanded,
    [property: JsonPropertyName("completedTakeOffs")] int PlanesDeparted,
    [property: JsonPropertyName("tapsPerPlane")] float TapsPerPlane,
    [property: JsonPropertyName("averageLandingTime")] float AverageLandingTime,
    [property: JsonPropertyName("completedLevels")] int CompletedLevels,
    [property: JsonPropertyName("completedTimes")] int CompletedTimes,
    [property: JsonPropertyName("noiseComplaints")] int NoiseComplaints,
    [property: JsonPropertyName("delayedPlanes")] int DelayedPlanes,
    [property: JsonPropertyName("gamesPlayed")] int GamesPlayed,
    [property: JsonPropertyName("timePlayed")] float TimePlayed);
