namespace nl.Orvek.Vantrel.Online;

/// <summary>One of the two tabs of the profile. Its background shows while it is the chosen one.</summary>
public sealed record ProfileTab(Button Button, Label Label, Image Background, ButtonTint Tint);
