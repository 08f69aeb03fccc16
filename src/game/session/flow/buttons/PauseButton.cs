namespace nl.Orvek.Vantrel.Session;

/// <summary>The button that pauses a level.</summary>
public sealed class PauseButton : PolledButton<PauseButton>;
