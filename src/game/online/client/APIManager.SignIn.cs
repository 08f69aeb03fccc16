/*
 * Signs players and guests in, by password or through an outside account, and opens a session with
 * the token in the answer. The public methods differ in how they report a refusal and in whether a
 * profile is loaded; all of them go through SignIn. There OpenSession stores the token, after
 * which either the profile is loaded and CompleteSignIn raises a signal, or the caller is answered
 * at once. An answer without a usable token counts as a refusal, even though the call itself
 * succeeded.
 */
using System.Text.Json.Nodes;
using Enums;
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.API;

public sealed partial class APIManager
{
    /// <summary>
    /// HTTP codes from here up mean that the server failed. When Login may show the connection
    /// error, a 503 is therefore reported as such, while a 401 goes on to the checks for a refused
    /// log-in.
    /// </summary>
    private const int FirstServerError = 500;

    /// <param name="failedCallback">Takes the place of the log-in-failed error.</param>
    public void Login(
        LoginApiData apiData, bool userCanExitFailedResponse, bool showCantConnectPopupOnFail, bool loggedInAsGhost,
        Action? failedCallback = null) =>
        SignIn(apiData, userCanExitFailedResponse, loggedInAsGhost, loadsProfile: !loggedInAsGhost, onRefused: response =>
        {
            // The connection is checked only every so often, so a call may be the first to find it gone.
            if (showCantConnectPopupOnFail && (!IsOnline || response.ResponseCode is 0 or >= FirstServerError))
                ReportByFlag(userCanExitFailedResponse, showCantConnectPopupOnFail);
            else if (!ToldToWait(response, LoginErrorType.TooManyLogins))
            {
                // With showCantConnectPopupOnFail off, a lost connection ends up here as well,
                // unless ToldToWait has dealt with the answer.
                if (failedCallback is not null)
                    failedCallback();
                else
                    OpenErrorPopup(LoginErrorType.LoginFailed);
            }
        });

    public void LoginFB(
        LoginFBApiData apiData, bool userCanExitFailedResponse, bool showCantConnectPopupOnFail, bool loggedInAsGhost) =>
        SignIn(apiData, userCanExitFailedResponse, loggedInAsGhost, loadsProfile: true,
            onRefused: _ => ReportByFlag(userCanExitFailedResponse, showCantConnectPopupOnFail));

    public void LoginGoogle(
        LoginGoogleApiData apiData, bool userCanExitFailedResponse, bool showCantConnectPopupOnFail, bool loggedInAsGhost) =>
        SignIn(apiData, userCanExitFailedResponse, loggedInAsGhost, loadsProfile: true, _ => ReportByConnectivity());

    public void LoginApple(
        LoginAppleApiData apiData, bool userCanExitFailedResponse, bool showCantConnectPopupOnFail, bool loggedInAsGhost) =>
        SignIn(apiData, userCanExitFailedResponse, loggedInAsGhost, loadsProfile: true, _ => ReportByConnectivity());

    /// <summary>
    /// Signs a stored guest in again, and tells whether that worked or the backend knows no such guest; a failure comes with
    /// its answer.
    /// </summary>
    internal void SignInGuest(string email, string password, Action<GuestSignIn, APICallBackResponse?> onFinished) => SignIn(
        new LoginApiData(new LoginParameters(email, password), answer =>
        {
            // When the token is missing, SignIn runs this callback with a parsing failure and then
            // onRefused. Passing on success alone keeps onFinished from being called twice.
            if (answer.HasSucceeded)
                onFinished(GuestSignIn.SignedIn, null);
        }),
        userCanExitFailedResponse: false, asGhost: true, loadsProfile: false, onRefused: response => onFinished(
            response.ResponseCode == (long)ResponseCode.UNAUTHORIZED ? GuestSignIn.Unknown : GuestSignIn.Failed, response));

    /// <summary>
    /// Nobody waits for this log-in, so it has no callback. A registered player still gets their
    /// profile loaded and a signal raised; a guest gets neither.
    /// </summary>
    private void SignInSilently(string email, string password, bool asGhost) => Login(
        new LoginApiData(new LoginParameters(email, password), null),
        userCanExitFailedResponse: false, showCantConnectPopupOnFail: true, asGhost);

    // Not guarded like the other calls: here a 401 is about the password, and says nothing of the token.
    private void SignIn<TProof>(
        SignInApiData<TProof> apiData, bool userCanExitFailedResponse, bool asGhost, bool loadsProfile,
        Action<APICallBackResponse> onRefused) =>
        PostRequest(apiData.ApiCallSuffix, "", x_csrfHeader, true, apiData.Parameters, WhenFinished(apiData, response =>
        {
            if (response.HasFailed)
            {
                LogAuth("Login failed");
                onRefused(response);
            }
            else if (!OpenSession(response, asGhost))
            {
                // The caller is told of the parsing failure, but onRefused gets the answer as it
                // came. With a code of 200 and a working connection, Login then treats it as a
                // failed log-in and not as a lost connection.
                apiData.Response(response.At(LoadingState.OUTPUT_PARSING_FAILED));
                onRefused(response);
            }
            else if (loadsProfile)
            {
                // CompleteSignIn has to wait for the profile, because it picks its signal by the
                // user name in it.
                CurrentUser.UpdateData(() => CompleteSignIn(apiData, response), userCanExitFailedResponse);
            }
            else
            {
                apiData.Response(response.At(LoadingState.FINISHED));
            }
        }));

    private bool OpenSession(APICallBackResponse response, bool asGhost)
    {
        // A missing body, JSON that is no object, and a token that is absent, empty or not text
        // all end in the same refusal instead of an exception. A token given as the number 5, for
        // example, fails at TryGetValue.
        if ((response.DownloadJsonData as JsonObject)?[ACCESS_TOKEN_KEY] is not JsonValue value
            || !value.TryGetValue(out string? token) || token == "")
        {
            DebugExtended.LogError(DebugExtended.TYPE.AUTHORIZATION, "Can't find the access token in the login response");
            return false;
        }
        StoreToken(token);
        IsGhost = asGhost;
        // Told last, when the token and the ghost flag both describe the new session.
        GuestAccount.SessionOpened();
        LogAuth("Auth token saved");
        LogAuth("Login succeeded");
        return true;
    }

    private void CompleteSignIn(ApiDataNoParam<LoginResponse> apiData, APICallBackResponse response)
    {
        // Chosen before the callback runs, so that a callback which changes the name cannot change
        // the signal. Missing user data counts like an empty name and gives LoggedInFirstTime.
        var signedIn = CurrentUser.UserData is { UserName: not "" } ? LoggedIn : LoggedInFirstTime;
        apiData.Response(response.At(LoadingState.FINISHED));
        signedIn.Invoke();
    }
}
