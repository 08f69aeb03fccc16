namespace nl.Orvek.Vantrel.Session;

/// <summary>The button that ends a pause.</summary>
public sealed class ResumeButton : PolledButton<ResumeButton>;
