namespace nl.Orvek.Vantrel;

/// <summary>What differs from one installation to the next: where the backend is, and where the links lead.</summary>
public sealed record GameSettings
{
    private static readonly PerRun<GameSettings> InForce = new(() => new());

    public static GameSettings Current
    {
        get => InForce.Value;
        internal set => InForce.Value = value;
    }

    /// <summary>Without a trailing slash. Empty when there is no backend, and the game is always offline.</summary>
    public string BackendUrl { get; init; } = "";

    /// <summary>
    /// What the sign-ins made with this backend are kept under, apart from those of every other one; its address when null.
    /// The backend built into the game has the empty name, under which all sign-ins were kept before backends were told apart.
    /// </summary>
    public string? SignInScope { get; init; }

    public string ClientId { get; init; } = "";
    public string ClientSecret { get; init; } = "";
    public string GoogleWebClientId { get; init; } = "";

    /// <summary>A service that answers with the caller's public address, as <c>{"ip":"…"}</c>.</summary>
    public string IpEchoUrl { get; init; } = "";

    /// <summary>Where the links lead. Empty unless whoever builds this copy has a site, a store page or mail addresses.</summary>
    public string SiteUrl { get; init; } = "";
    public string QuendryUrl { get; init; } = "";
    public string StoreUrl { get; init; } = "";
    public string SupportAddress { get; init; } = "";
    public string FeedbackAddress { get; init; } = "";

    // A record would print the client secret.
    public override string ToString() => $"{nameof(GameSettings)} for {BackendUrl}";
}
