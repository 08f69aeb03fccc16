namespace nl.Orvek.Vantrel.API.Data;

/// <summary>Whose statistics, and of which level. No id means the signed-in player, and no level all of them.</summary>
public sealed record UserStatsParameters(int? userId, int? level);
