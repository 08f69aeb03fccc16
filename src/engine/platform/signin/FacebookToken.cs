namespace nl.Orvek.Engine;

/// <summary>Facebook's proof of a log-in, and what the player allowed.</summary>
public sealed record FacebookToken(string UserId, string Text, IReadOnlyList<string> Permissions)
{
    // A record would print the token.
    public override string ToString() => $"{nameof(FacebookToken)} of {UserId}";
}
