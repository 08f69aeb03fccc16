namespace nl.Orvek.Vantrel.Preferences;

/// <summary>The kind of data asset for preferences that are authored. All of today's are the player's own.</summary>
public sealed class PreferencesSO;
