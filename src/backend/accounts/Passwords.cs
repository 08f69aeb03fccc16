using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using nl.Orvek.Vantrel.Backend.Http;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>
/// Salted, slow password hashes. Each records its own cost, so the cost can change under existing accounts. Only a few are
/// hashed at a time, and the others wait their turn, so that a flood of sign-ins, new guests and registrations leaves the
/// other cores to the rest of the service; a call whose client has gone leaves its place in the queue.
/// </summary>
internal sealed class Passwords
{
    private const int ShortestChosen = 8;

    // The hasher asks for a user and never looks at it.
    private static readonly object AnyUser = new();

    private readonly PasswordHasher<object> hasher;

    // Checked in place of a stored hash when there is none, so that an unknown address costs what a known one does.
    private readonly Lazy<string> stranger;

    private readonly SemaphoreSlim turns;

    private int hashes;
    private int running;
    private int mostAtOnce;

    public Passwords(BackendOptions options)
    {
        hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = options.PasswordIterations }));
        stranger = new(() => hasher.HashPassword(AnyUser, Secrets.Create()));
        turns = new(options.HashesAtOnce);
    }

    /// <summary>How many passwords have been hashed, or checked against a hash, real or not: each costs the same.</summary>
    internal int Hashes => hashes;

    /// <summary>The most hashes that have run at one time.</summary>
    internal int MostAtOnce => mostAtOnce;

    /// <summary>The rule of the registration screen: 8 characters or more, with a capital and a number.</summary>
    public static string Chosen(string password) =>
        password.Length >= ShortestChosen && password.Any(char.IsAsciiDigit) && password.Any(char.IsAsciiLetterUpper)
            ? password
            : throw Refusal.BadField("password");

    public Task<string> HashAsync(string password, CancellationToken cancellation) =>
        InTurnAsync(() => hasher.HashPassword(AnyUser, password), cancellation);

    /// <summary>Whether the password is the one hashed; without a hash it is never right, and takes as long to say so.</summary>
    public async Task<bool> MatchAsync(string password, string? hash, CancellationToken cancellation)
    {
        var result = await InTurnAsync(() => hasher.VerifyHashedPassword(AnyUser, hash ?? stranger.Value, password), cancellation);
        return hash is not null && result != PasswordVerificationResult.Failed;
    }

    private async Task<T> InTurnAsync<T>(Func<T> hashing, CancellationToken cancellation)
    {
        await turns.WaitAsync(cancellation);
        try
        {
            Interlocked.Increment(ref hashes);
            var now = Interlocked.Increment(ref running);
            for (var most = mostAtOnce; now > most; most = mostAtOnce)
                Interlocked.CompareExchange(ref mostAtOnce, now, most);
            return hashing();
        }
        finally
        {
            Interlocked.Decrement(ref running);
            turns.Release();
        }
    }
}
