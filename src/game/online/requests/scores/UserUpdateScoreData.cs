namespace nl.Orvek.Vantrel.Online;

/// <summary>A score, and the level it was made on.</summary>
public sealed record UserUpdateScoreData(int? Score, int? Level);
