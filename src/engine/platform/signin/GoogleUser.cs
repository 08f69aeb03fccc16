namespace nl.Orvek.Engine;

/// <summary>Who signed in with Google, and the proofs of it.</summary>
public sealed record GoogleUser(string DisplayName, string UserId, string IdToken, string AuthCode)
{
    // A record would print the proofs.
    public override string ToString() => $"{nameof(GoogleUser)} {UserId}";
}
