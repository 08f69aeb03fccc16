namespace nl.Orvek.Vantrel.API.Entities;

/// <summary>One row of a level's ranking. The members bear the backend's own names.</summary>
public sealed record LevelRankingsEntity(int userId, string? name, string? country, int position, int highScore, bool isMine);
