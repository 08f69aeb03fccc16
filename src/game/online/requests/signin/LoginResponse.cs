namespace nl.Orvek.Vantrel.API.Data;

/// <summary>The result of a sign-in. The client keeps the token to itself.</summary>
public sealed record LoginResponse;
