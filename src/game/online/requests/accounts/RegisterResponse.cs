namespace nl.Orvek.Vantrel.API.Data;

/// <summary>A newly registered account. The members bear the backend's own names.</summary>
public sealed record RegisterResponse(int id = 0, DateTime createdAt = default, string? email = null);
