namespace nl.Orvek.Vantrel.Online;

/// <summary>The colour of a control in each of its states, and the seconds that it takes from one to another.</summary>
public sealed record ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float FadeDuration);
