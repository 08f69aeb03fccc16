using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>Salted, slow password hashes. Each records its own cost, so the cost can change under existing accounts.</summary>
internal sealed class Passwords(BackendOptions options)
{
    // The hasher asks for a user and never looks at it.
    private static readonly object AnyUser = new();

    private readonly PasswordHasher<object> hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = options.PasswordIterations }));

    public string Hash(string password) => hasher.HashPassword(AnyUser, password);

    public bool Match(string password, string hash) =>
        hasher.VerifyHashedPassword(AnyUser, hash, password) != PasswordVerificationResult.Failed;
}
