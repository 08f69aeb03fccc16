namespace nl.Orvek.Engine;

/// <summary>The outside services with which a player can prove who they are.</summary>
public sealed record SignInServices(IFacebookSignIn Facebook, IGoogleSignIn Google, IAppleSignIn Apple);
