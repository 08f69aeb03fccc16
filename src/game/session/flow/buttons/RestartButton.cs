namespace nl.Orvek.Vantrel.Session;

/// <summary>The button that starts a paused level over.</summary>
public sealed class RestartButton : PolledButton<RestartButton>;
