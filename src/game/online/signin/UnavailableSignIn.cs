using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The three services on a machine that has none of them: each says so on the screen, and reports failure.</summary>
public sealed class UnavailableSignIn : IFacebookSignIn, IGoogleSignIn, IAppleSignIn
{
    private static readonly UnavailableSignIn All = new();

    private UnavailableSignIn() { }

    public static SignInServices Services { get; } = new(All, All, All);

    public bool IsInitialized => false;

    public FacebookToken? CurrentToken => null;

    public void Initialize(string authResponse, Action onComplete) => onComplete();

    public void LogIn(IReadOnlyList<string> readPermissions, Action onClosed)
    {
        Refuse("Facebook");
        onClosed();
    }

    public GoogleSignInTask SignIn(GoogleSignInConfiguration configuration) =>
        GoogleSignInTask.Refused(new GoogleSignInException("Unavailable", Refuse("Google")));

    public void Login(Action<AppleCredential> onLoggedIn, Action<string> onError) => onError(Refuse("Apple"));

    // Nobody is ever signed in, so these have nothing to act on.
    public void ActivateApp() { }

    public void LogOut() { }

    public void SignOut() { }

    public void Disconnect() { }

    private static string Refuse(string service)
    {
        var reason = $"Signing in with {service} is not available here.";
        Notices.Show(reason);
        return reason;
    }
}
