namespace nl.Orvek.Vantrel.Composition;

/// <summary>The colours of a button: its face, what is written on it, and the edge that shows below it.</summary>
public sealed record ButtonStyle(Color Face, Color Ink, Color Lip, Shadow? Shadow = null);
