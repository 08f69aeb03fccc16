namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>Checks a player's proof of identity with the outside service that issued it.</summary>
public interface IIdentityVerifier
{
    /// <summary>The grant type that this verifier serves: "facebook", "google" or "apple".</summary>
    string Service { get; }

    /// <summary>The service's lasting id for the player, or null when it does not accept the proof.</summary>
    Task<string?> VerifyAsync(string proof, CancellationToken cancellation);
}
