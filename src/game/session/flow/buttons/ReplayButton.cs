namespace nl.Orvek.Vantrel.Session;

/// <summary>The button that plays a level again after it has ended.</summary>
public sealed class ReplayButton : PolledButton<ReplayButton>;
