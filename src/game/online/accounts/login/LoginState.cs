/*
 * Offers four ways to log in and brings the three outside services to the same end. Facebook and
 * Google report through events that are held in their own subscriptions, and Apple through
 * callbacks. Once a login is accepted, CheckUserProfile fetches the user's data and either sends a
 * newcomer to the terms or completes the login. E-mail only leads to its own screen.
 */
using Enums;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Auth.Google;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.User;
using static nl.Orvek.Vantrel.Analytics.EventName;
using static nl.Orvek.Vantrel.Online.RegisterScreenSystem;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The ways to log in. A sign-in with an outside service goes on when this screen is left.</summary>
public sealed class LoginState : AccountState
{
    /// <summary>
    /// Kept apart from the listeners made with On, since a report may come after this screen is
    /// left. Each is cleared by its report, by a new attempt or when this state is destroyed.
    /// </summary>
    private readonly Subscriptions _facebookReport = new();
    private readonly Subscriptions _googleReport = new();

    protected override bool LeavesPopupOpen => true;

    protected override void Enter(Action onComplete)
    {
        // Empties the forms of all the screens, so nothing typed earlier is left when the player
        // picks another way in.
        Owner.ResetInputFields();
        On(UIEvent.FacebookPressed, HandleFacebookPressed);
        On(UIEvent.GooglePressed, HandleGooglePressed);
        On(UIEvent.ApplePressed, HandleIOSPressed);
        On(UIEvent.EmailPressed, HandleEmailPressed);
        On(UIEvent.BackButtonPressed, HandleBackButtonPressed);
        // The options are logged as shown only once the popup has finished opening, and only then
        // does the state report that it is entered.
        Open(MenuScreen.LoginAndroid, showsBackButton: true, () =>
        {
            AnalyticsCenter.LogEvent(AccountPopEvents.LOGIN_OPTIONS_SHOWN);
            onComplete();
        });
    }

    protected override void OnDestroy()
    {
        _facebookReport.Clear();
        _googleReport.Clear();
        base.OnDestroy();
    }

    private static void LoginTypePressed(LoginType type) => AnalyticsCenter.LogEvent(
        AccountPopEvents.LOGIN_PRESSED_OPTION,
        parameters: new() { [EventParam.LoginTypeParams.LOGIN_TYPE] = type },
        logUserStatus: false);

    /// <summary>
    /// Wraps the next step so that it runs only after a success. A refused login ends here without
    /// changing the screen.
    /// </summary>
    private static Action<CallBackResponse<LoginResponse>> OnceAccepted(Action next) => response =>
    {
        if (response.HasSucceeded)
            next();
    };

    private static void HandleIOSLoginFailed(string reason) =>
        DebugExtended.Log(DebugExtended.TYPE.ERROR, "Apple login SDK failed");

    private void HandleBackButtonPressed() => Owner.GoToMainMenu();

    private void HandleEmailPressed()
    {
        LoginTypePressed(LoginType.EMAIL);
        // Set before GoTo, so that the direction is in place when the popups change.
        PopupManager.SlidingDirection = Direction.West;
        Owner.GoTo(RegisterScreenStates.EmailLogin);
    }

    private void HandleFacebookPressed()
    {
        // An attempt that the backend refused was never reported, and is still being listened to.
        _facebookReport.Clear();
        // Listens before the login starts, so that a report given at once is not missed.
        _facebookReport.Add(FacebookInit.Instance.OnFacebookLogin, HandleFacebookLoginSucces);
        FacebookInit.Instance.LoginWithFaceBook();
        LoginTypePressed(LoginType.FACEBOOK);
    }

    /// <summary>
    /// Makes no login call of its own, unlike Google and Apple: the profile is checked straight
    /// after a positive report.
    /// </summary>
    private void HandleFacebookLoginSucces(bool loggedIn)
    {
        _facebookReport.Clear();
        if (!loggedIn)
            return;

        DebugExtended.Log(DebugExtended.TYPE.AUTH_FLOW, "User logged in with Facebook");
        CheckUserProfile();
    }

    private void HandleGooglePressed()
    {
        // Drops the listener of an earlier attempt, or two presses could lead to two logins from
        // one report.
        _googleReport.Clear();
        _googleReport.Add(GoogleLogin.Instance.GoogleLoginComplete, HandleGoogleLogin);
        GoogleLogin.Instance.OnSignIn();
        LoginTypePressed(LoginType.GOOGLE);
    }

    private void HandleGoogleLogin(GoogleSignInTask task)
    {
        _googleReport.Clear();
        // Only a task with a user goes on to the backend, which gets the user's ID token. Without
        // one, the log tells a cancelled attempt from a failed one.
        if (task.Result is { } user)
        {
            APIManager.Instance?.LoginGoogle(
                new LoginGoogleApiData(user.IdToken, OnceAccepted(CheckGoogleUserProfile)),
                userCanExitFailedResponse: true, showCantConnectPopupOnFail: true, loggedInAsGhost: false);
            return;
        }

        DebugExtended.Log(
            DebugExtended.TYPE.AUTHORIZATION,
            task.IsCanceled ? "google login cancelled by user" : "google login failed to complete");
    }

    private void HandleIOSPressed()
    {
        Platform.SignIn.Apple.Login(HandleIOSLogin, HandleIOSLoginFailed);
        LoginTypePressed(LoginType.APPLE);
    }

    private void HandleIOSLogin(AppleCredential credential) => APIManager.Instance?.LoginApple(
        new LoginAppleApiData(credential, OnceAccepted(CheckUserProfile)),
        userCanExitFailedResponse: true, showCantConnectPopupOnFail: true, loggedInAsGhost: false);

    private void CheckGoogleUserProfile() => CheckUserProfile();

    /// <summary>A player who is new here has the terms to accept and a name to choose.</summary>
    private void CheckUserProfile() => CurrentUser.UpdateData(
        () =>
        {
            // Reads the name only after UpdateData has called back, as the data from before the
            // login could be the guest's. A missing or empty name leads to PrivacyToS, while a
            // name such as "Robin" leads to the profile.
            if (CurrentUser.UserData is { UserName: null or "" })
                Owner.WhenAtRest(() => Owner.GoTo(RegisterScreenStates.PrivacyToS));
            else
                Owner.HandleSuccesfulLogin();
        },
        userCanExitFailedResponse: true);
}
