using Microsoft.Extensions.Configuration;
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.Backend;

/// <summary>All that a <see cref="BackendServer"/> is told: it reads no settings file or environment variable itself.</summary>
public sealed class BackendOptions
{
    /// <summary>The folder for the database and the outbox; made when missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>A PostgreSQL connection string. Without one, the database is SQLite in <see cref="DataDirectory"/>.</summary>
    public string? Database { get; init; }

    /// <summary>With <see cref="ClientSecret"/>, what a client must present to sign a player in.</summary>
    public required string ClientId { get; init; }

    public required string ClientSecret { get; init; }

    /// <summary>Where to listen when there is no <see cref="Listener"/>; by default a free loopback port.</summary>
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:0"];

    /// <summary>A port that is already bound. The server takes it over, and closes it when it stops or fails to start.</summary>
    public LoopbackListener? Listener { get; init; }

    /// <summary>Receives the log, on any thread. No line holds a token, a password or the client secret.</summary>
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>The cost of a password hash. Lower it in tests only.</summary>
    public int PasswordIterations { get; init; } = 220_000;

    /// <summary>How many passwords are hashed at a time; the others wait their turn. By default half the cores.</summary>
    public int HashesAtOnce { get; init; } = DefaultHashesAtOnce;

    public static int DefaultHashesAtOnce => Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>The outside sign-in services whose proofs can be checked. The others are refused.</summary>
    public IReadOnlyList<IIdentityVerifier> IdentityVerifiers { get; init; } = [];

    /// <summary>
    /// The highest score that is taken, and below zero the lowest; others are refused, as the game cannot make them. An endless
    /// run gives at most about 29 points a second, so the default would take four days and nights of play without a pause.
    /// </summary>
    public int MaxScore { get; init; } = DefaultMaxScore;

    public const int DefaultMaxScore = 10_000_000;

    /// <summary>How often the calls that guess or make accounts may come.</summary>
    public RateLimits Limits { get; init; } = new();

    /// <summary>The clock of the rate limits' windows. Tests drive one of their own.</summary>
    internal TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The web server's own settings, which name the certificate for an https address.</summary>
    internal IConfiguration? KestrelSettings { get; init; }

    /// <summary>
    /// The levels of the log, by category, as the usual "Logging" settings give them. Each request is a line at Information
    /// in the category "Requests".
    /// </summary>
    public IConfiguration? LoggingSettings { get; init; }
}
