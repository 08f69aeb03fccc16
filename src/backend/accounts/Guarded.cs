namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>
/// Marks a call that guesses at or makes accounts, and so is limited per client address and, when it names one, per e-mail
/// address. <paramref name="Kind"/> keeps the count of each kind of call apart.
/// </summary>
internal sealed record Guarded(string Kind, string? AccountField = null);
