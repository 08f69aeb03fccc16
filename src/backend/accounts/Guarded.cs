namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>
/// Marks a call that guesses at, makes or changes accounts, or hashes a password, and so is limited per client address and,
/// when it names an account, per account: <paramref name="AccountField"/> is a value of its path, or else of its form.
/// <paramref name="Kind"/> keeps the count of each kind of call apart.
/// </summary>
internal sealed record Guarded(string Kind, string? AccountField = null);
