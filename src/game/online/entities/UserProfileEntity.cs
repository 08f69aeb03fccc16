using System.Text.Json.Serialization;

namespace nl.Orvek.Vantrel.API.Entities;

/// <summary>A player's profile, as the backend sends it.</summary>
public sealed record UserProfileEntity(
    [property: JsonPropertyName("userId")] int id,
    [property: JsonPropertyName("email")] string? email,
    [property: JsonPropertyName("name")] string? username,
    [property: JsonPropertyName("dob")] string? dateOfBirth,
    [property: JsonPropertyName("gender")] int? gender,
    [property: JsonPropertyName("countryCode")] string? countryCode,
    [property: JsonPropertyName("educationLevel")] string? educationLevel,
    [property: JsonPropertyName("userStats")] ProfileStats? profileStats);
