namespace nl.Orvek.Engine;

/// <summary>Google's sign-in.</summary>
public interface IGoogleSignIn
{
    GoogleSignInTask SignIn(GoogleSignInConfiguration configuration);

    /// <summary>Does nothing while nobody is signed in.</summary>
    void SignOut();

    /// <summary>Signs out, and withdraws what the player allowed the game.</summary>
    void Disconnect();
}
