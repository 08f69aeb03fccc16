namespace nl.Orvek.Engine;

/// <summary>Who asks for a Google sign-in, and for which proofs.</summary>
public sealed record GoogleSignInConfiguration(string WebClientId, bool RequestIdToken, bool RequestAuthCode, bool UseGameSignIn);
