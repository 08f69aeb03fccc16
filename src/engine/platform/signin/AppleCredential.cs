namespace nl.Orvek.Engine;

/// <summary>Who signed in with Apple, and the proof of it.</summary>
public sealed record AppleCredential(string UserId, string IdentityToken)
{
    // A record would print the proof.
    public override string ToString() => $"{nameof(AppleCredential)} of {UserId}";
}
