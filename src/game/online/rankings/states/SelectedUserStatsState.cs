namespace nl.Orvek.Vantrel.Online;

/// <summary>Another player's statistics on the chosen level.</summary>
public sealed class SelectedUserStatsState : StatisticsState;
