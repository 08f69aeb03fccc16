namespace nl.Orvek.Vantrel.Session;

/// <summary>The button that leaves a level.</summary>
public sealed class BackToMenuButton : PolledButton<BackToMenuButton>;
