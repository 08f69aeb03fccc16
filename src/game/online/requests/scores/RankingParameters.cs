namespace nl.Orvek.Vantrel.Online;

/// <summary>One page of a level's ranking. Pages count from 1.</summary>
public sealed record RankingParameters(int Level, int Page, int PerPage);
