/*
 * Creates, upgrades, reads and deletes accounts on the backend. Making one takes two calls: the
 * registration, then a silent sign-in with the same address and password, whose answer brings the
 * token. The ghost flag is set before that sign-in goes out, and callers hear of the new account
 * without waiting for it. When a registration fails, the error is reported and the caller's own
 * response callback stays silent.
 */
using Enums;
using nl.Orvek.Network.Objects;
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.API;

public sealed partial class APIManager
{
    /// <summary>Makes a guest account and signs it in.</summary>
    public void RegisterGhost(RegisterGhostApiData apiData, bool userCanExitFailedResponse, bool showCantConnectPopupOnFail) =>
        RegisterGhost(apiData, answer =>
        {
            if (answer.HasFailed)
                ReportByFlag(answer, LoginErrorType.TooManyNewGuests, userCanExitFailedResponse, showCantConnectPopupOnFail);
        });

    /// <param name="onFinished">Learns from the answer whether the guest was made; its sign-in is still under way.</param>
    internal void RegisterGhost(RegisterGhostApiData apiData, Action<APICallBackResponse> onFinished) =>
        PostRequest(apiData.ApiCallSuffix, "", x_csrfHeader, false, fields: null, WhenFinished(apiData, response =>
        {
            if (response.HasFailed)
            {
                LogAuth("Ghost registration failed");
                // A failure reaches only onFinished; the callback inside apiData runs for success
                // alone. A caller that must hear of both has to use onFinished.
                onFinished(response);
                return;
            }
            LogAuth("Ghost account successfully registered");
            IsGhost = true;
            var guest = apiData.Guest(response);
            // The session comes from the answer to this log-in, not from the registration, so
            // HasAccount may still be false when the callbacks below run.
            SignInSilently(guest.GhostEmail, guest.GhostPassword, asGhost: true);
            apiData.Response(response);
            onFinished(response);
        }));

    /// <summary>Turns the guest into a registered player. The callback runs before their sign-in has been answered.</summary>
    public void RegisterGhostToAccount(
        RegisterGhostToAccountApiData apiData, bool userCanExitFailedResponse, bool showCantConnectPopupOnFail) =>
        Post(apiData, WhenFinished(apiData, response =>
        {
            // The callback is not run on failure. RegisterNameState relies on this: it sends the
            // chosen name from that callback, and so only once the guest has been upgraded.
            if (response.HasFailed)
            {
                LogAuth("Failed to upgrade ghost account");
                ReportByFlag(
                    response, LoginErrorType.TooManyRegistrations, userCanExitFailedResponse, showCantConnectPopupOnFail);
                return;
            }
            CompleteRegistration(apiData, response);
            AnalyticsCenter.LogEvent(EventName.AccountEvents.USER_CREATED_ACCOUNT, logUserStatus: false);
        }));

    public void Register(RegisterApiData apiData, bool userCanExitFailedResponse, bool showCantConnectPopupOnFail) =>
        Post(apiData, WhenFinished(apiData, response =>
        {
            if (response.HasFailed)
            {
                ReportByFlag(userCanExitFailedResponse, showCantConnectPopupOnFail);
                return;
            }
            LogAuth("Standard account successfully registered");
            CompleteRegistration(apiData, response);
        }));

    public void GetUserData(GetUserDataApiData apiData, bool userCanExitFailedResponse, bool showCantConnectPopupOnFail) =>
        Get(apiData, NoHeaders, response =>
        {
            // Kept for CatchUpOnProfile, which loads the profile again when the connection is
            // reported and the last attempt had failed. A success clears it.
            _profileLoadFailed = response.HasFailed;
            LogAuth(response.HasFailed ? "Get userdata failed" : "Successful get userdata API call");
            if (response.HasFailed)
                ReportByFlag(userCanExitFailedResponse, showCantConnectPopupOnFail);
            else
                apiData.Response(response);
        });

    public void CheckEmail(CheckEmailApiData apiData) => PostAnonymously(apiData, LoginErrorType.TooManyRegistrations);

    public void CheckUsername(CheckUsernameApiData apiData) => PostAnonymously(apiData, LoginErrorType.TooManyRegistrations);

    public void ForgotPassword(ForgotPasswordApiData apiData) => PostAnonymously(apiData, LoginErrorType.TooManyResetRequests);

    public void ResetPassword(ResetPasswordApiData apiData) => PostAnonymously(apiData, LoginErrorType.TooManyResetRequests);

    public void DeleteAccount(DeleteAccountApiData apiData) =>
        DeleteRequest(apiData.ApiCallSuffix, "", x_csrfHeader, true, Guarded(WhenFinished(apiData, response =>
        {
            DebugExtended.Log(DebugExtended.TYPE.GENERAL, $"ACCOUNT DELETION {(response.HasFailed ? "FAILED" : "SUCCEEDED")}");
            if (response.HasFailed)
                ReportByConnectivity();
            else
                CurrentUser.Logout();
            // Runs for success and failure alike, and last: after a successful deletion the caller
            // finds the player already logged out.
            apiData.Response(response);
        })));

    /// <summary>
    /// Shared by a new account and an upgraded guest. The address and password are taken from what
    /// was sent, not from the answer, so a call that ends here must carry both under these
    /// parameter names.
    /// </summary>
    private void CompleteRegistration<TSend, T>(ApiData<TSend, T> apiData, APICallBackResponse response)
    {
        // Lowered before the sign-in is answered, so that a player whose sign-in fails still
        // counts as registered rather than as a guest.
        IsGhost = false;
        GuestAccount.Registered();
        SignInSilently(apiData.Parameters[ParameterNames.email], apiData.Parameters[ParameterNames.password], asGhost: false);
        apiData.Response(response);
    }
}
