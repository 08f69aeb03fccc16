namespace nl.Orvek.Engine;

/// <summary>Sign in with Apple. It calls back on the game's thread.</summary>
public interface IAppleSignIn
{
    /// <param name="onError">Gets the reason, also when the player cancelled.</param>
    void Login(Action<AppleCredential> onLoggedIn, Action<string> onError);
}
