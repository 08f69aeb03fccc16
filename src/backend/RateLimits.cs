namespace nl.Orvek.Vantrel.Backend;

/// <summary>
/// How often sign-ins, guest creations, registrations, e-mail checks and reset requests may come, each kind counted apart. A
/// caller over a limit is told when to try again; nothing is held against it once the window has passed.
/// </summary>
public sealed record RateLimits
{
    /// <summary>Calls of one kind from one client address in a window. Players behind one router share an address.</summary>
    public int PerAddress { get; init; } = 60;

    /// <summary>
    /// Calls of one kind that name one account in a window, from wherever they come. As many wrong guesses in each window keep
    /// the account's own sign-ins refused; a higher limit takes more of them, and lets as many more guesses through.
    /// </summary>
    public int PerAccount { get; init; } = 10;

    public TimeSpan Window { get; init; } = TimeSpan.FromMinutes(1);
}
