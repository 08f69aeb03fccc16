namespace nl.Orvek.Vantrel.API.Data;

/// <summary>The result of a guest's registration.</summary>
public sealed record RegisterGhostToAccountResponse;
