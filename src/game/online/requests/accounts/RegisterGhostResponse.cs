using System.Text.Json.Serialization;

namespace nl.Orvek.Vantrel.API.Data;

/// <summary>A new guest account, and how to sign in to it.</summary>
public sealed class RegisterGhostResponse
{
    [JsonPropertyName("id")]
    public int GhostID { get; init; }

    [JsonPropertyName("email")]
    public string GhostEmail { get; init; } = "";

    [JsonPropertyName("password")]
    public string GhostPassword { get; init; } = "";
}
