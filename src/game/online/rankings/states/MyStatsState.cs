namespace nl.Orvek.Vantrel.Online;

/// <summary>The player's own statistics on the chosen level.</summary>
public sealed class MyStatsState : StatisticsState;
