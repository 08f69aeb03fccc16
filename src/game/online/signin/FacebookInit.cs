/*
 * Initializes Facebook once, opens its log-in, and sends the token that comes back to the backend
 * through APIManager.LoginFB. OnFacebookLogin tells listeners how it ended. When the backend
 * session is logged out, Facebook is logged out with it.
 */
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.Online;

/// <summary>Drives the Facebook log-in, and exchanges its token for the backend's.</summary>
public sealed class FacebookInit : SingletonBehaviour<FacebookInit>
{
    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    public string AuthResponse { get; init; } = "";

    /// <summary>True once the profile has loaded, false when Facebook logged nobody in. A refused token raises neither.</summary>
    public Signal<bool> OnFacebookLogin { get; } = new();

    private static IFacebookSignIn Facebook => Platform.SignIn.Facebook;

    public void LoginWithFaceBook() => Facebook.LogIn(ReadPermissions, OnLoginClosed);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Facebook may be initialized already, and is then left as it is; ActivateApp is not
        // called again from here.
        if (!Facebook.IsInitialized)
            Facebook.Initialize(AuthResponse, OnInitialized);
    }

    protected override void OnEnable()
    {
        // Keeps a Facebook log-in from outlasting the player's log-out from the backend.
        if (APIManager.Instance is { } api)
            Listen(api.OnLogout, LogOut);
    }

    private static void OnInitialized()
    {
        // Being called back does not prove that initializing worked, so it is checked again before
        // the app is activated.
        if (Facebook.IsInitialized)
            Facebook.ActivateApp();
    }

    private static void LogOut()
    {
        if (Facebook.IsLoggedIn)
            Facebook.LogOut();
    }

    private void OnLoginClosed()
    {
        // Judged by the token alone: without one the log-in counts as cancelled, and nothing is
        // sent to the backend.
        if (Facebook.CurrentToken is not { } token)
        {
            DebugExtended.Log(DebugExtended.TYPE.AUTH_FLOW, "User cancelled login");
            OnFacebookLogin.Invoke(false);
            return;
        }

        var request = new LoginFBApiData(new FBLoginParameters(token.UserId, token.Text), response =>
        {
            // Only a success is passed on. A false here would tell listeners that Facebook logged
            // nobody in, which is not what a refusal by the backend means.
            if (response.HasSucceeded)
                OnFacebookLogin.Invoke(true);
        });
        APIManager.Instance?.LoginFB(
            request, userCanExitFailedResponse: true, showCantConnectPopupOnFail: false, loggedInAsGhost: false);
        // Lists what the player granted, which may be less than ReadPermissions asked for. It is
        // logged whatever the backend answers.
        foreach (var permission in token.Permissions)
            DebugExtended.Log(DebugExtended.TYPE.AUTH_FLOW, $"user gave permission for: {permission}");
    }
}
