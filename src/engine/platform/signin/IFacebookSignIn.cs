namespace nl.Orvek.Engine;

/// <summary>Facebook's log-in. It calls back on the game's thread.</summary>
public interface IFacebookSignIn
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    FacebookToken? CurrentToken { get; }

    bool IsLoggedIn => CurrentToken is not null;

    void Initialize(string authResponse, Action onComplete);

    void ActivateApp();

    /// <param name="onClosed">Runs however the log-in ended; <see cref="CurrentToken"/> tells.</param>
    void LogIn(IReadOnlyList<string> readPermissions, Action onClosed);

    void LogOut();
}
