using System.Text.Json.Serialization;

namespace nl.Orvek.Vantrel.API.Entities;

/// <summary>The settings that the backend keeps for a player.</summary>
public sealed record SoundEffectEntity([property: JsonPropertyName("soundEffects")] bool isEnabled);
