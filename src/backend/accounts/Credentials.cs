namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>What is stored to sign an account in by e-mail.</summary>
internal sealed record Credentials(long AccountId, string Email, string? PasswordHash);
