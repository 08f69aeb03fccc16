namespace nl.Orvek.Vantrel.Backend.Scores;

/// <summary>One player's place on a level.</summary>
internal sealed record RankingRow(long UserId, string Name, string? Country, long Position, int HighScore, bool IsMine);
