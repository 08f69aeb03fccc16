using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using nl.Orvek.Vantrel.Backend.Http;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>Salted, slow password hashes. Each records its own cost, so the cost can change under existing accounts.</summary>
internal sealed class Passwords
{
    private const int ShortestChosen = 8;

    // The hasher asks for a user and never looks at it.
    private static readonly object AnyUser = new();

    private readonly PasswordHasher<object> hasher;

    // Checked in place of a stored hash when there is none, so that an unknown address costs what a known one does.
    private readonly Lazy<string> stranger;

    private int hashes;

    public Passwords(BackendOptions options)
    {
        hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = options.PasswordIterations }));
        stranger = new(() => hasher.HashPassword(AnyUser, Secrets.Create()));
    }

    /// <summary>How many passwords have been hashed, or checked against a hash, real or not: each costs the same.</summary>
    internal int Hashes => hashes;

    /// <summary>The rule of the registration screen: 8 characters or more, with a capital and a number.</summary>
    public static string Chosen(string password) =>
        password.Length >= ShortestChosen && password.Any(char.IsAsciiDigit) && password.Any(char.IsAsciiLetterUpper)
            ? password
            : throw Refusal.BadField("password");

    public string Hash(string password)
    {
        Interlocked.Increment(ref hashes);
        return hasher.HashPassword(AnyUser, password);
    }

    /// <summary>Whether the password is the one hashed; without a hash it is never right, and takes as long to say so.</summary>
    public bool Match(string password, string? hash)
    {
        Interlocked.Increment(ref hashes);
        var result = hasher.VerifyHashedPassword(AnyUser, hash ?? stranger.Value, password);
        return hash is not null && result != PasswordVerificationResult.Failed;
    }
}
