using Enums;
using nl.Orvek.Managers;
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.API;

/// <summary>
/// The game's client for its backend: the session, and one operation per call. Every operation returns at once; its outcome
/// arrives through the request's callback and, for failures, through <see cref="OnCallFailed"/>.
/// </summary>
public sealed partial class APIManager : HTTPAPIManager
{
    private static readonly IReadOnlyDictionary<string, string> x_csrfHeader =
        new Dictionary<string, string> { [ParameterNames.x_csrf] = "1" };

    /// <summary>The statuses that the backend answers with.</summary>
    public enum ResponseCode
    {
        SUCCESS = 200,
        CREATED = 201,
        NO_CONTENT = 204,
        BAD_REQUEST = 400,
        UNAUTHORIZED = 401,
        NOT_FOUND = 404,
        CONFLICT = 409,
        TOO_MANY_REQUESTS = 429,
    }

    /// <summary>Null until the start-up scene has made the client.</summary>
    public static new APIManager? Instance => instance.OrNull() as APIManager;

    /// <summary>A call failed, and the screen should show this error.</summary>
    public Signal<LoginErrorType> OnCallFailed { get; } = new();

    /// <summary>How long the backend asked to wait when it last refused a call for too many tries, if it said.</summary>
    public TimeSpan? RetryAfter { get; private set; }

    private static string IP_ADDRESS_SUFFIX => GameSettings.Current.IpEchoUrl;

    private static bool IsOnline => OfflineChecker.Instance.IsOnline;

    public void OpenErrorPopup(LoginErrorType errorType)
    {
        if (!_holdsErrors)
            OnCallFailed.Invoke(errorType);
    }

    /// <summary>A routine that finds this machine's public address; empty when it cannot.</summary>
    public IEnumerator<Wait> GetIPAddress(Action<string> callback)
    {
        using var call = new HttpCall(nameof(APIMethods.GET), IP_ADDRESS_SUFFIX).Send();
        yield return Wait.Until(() => call.IsDone);
        if (call.Error is { } error)
            Log.Error(error);
        callback(JsonUtils.GetValueOrDefault(new APICallBackResponse(LoadingState.FINISHED, call).DownloadJsonData, "ip", ""));
    }

    private void Get<T>(
        ApiDataNoParam<T> apiData, IReadOnlyDictionary<string, string> headers, Action<APICallBackResponse> handle) =>
        GetRequest(apiData.ApiCallSuffix, "", headers, true, Guarded(WhenFinished(apiData, handle)));

    /// <summary>Posts as the player who is signed in.</summary>
    private void Post<TSend, T>(ApiData<TSend, T> apiData, Action<APICallBackResponse> onStage) =>
        PostRequest(apiData.ApiCallSuffix, "", x_csrfHeader, true, apiData.Parameters, Guarded(onStage));

    /// <param name="tooMany">What the player is told when the backend refuses the call for too many tries, in place of
    /// the request's own callback.</param>
    private void PostAnonymously<TSend, T>(ApiData<TSend, T> apiData, LoginErrorType tooMany) =>
        PostRequest(apiData.ApiCallSuffix, "", x_csrfHeader, false, apiData.Parameters, response =>
        {
            if (!response.HasFailed || !ToldToWait(response, tooMany))
                apiData.Response(response);
        });

    private static Action<APICallBackResponse> WhenFinished<T>(ApiDataNoParam<T> apiData, Action<APICallBackResponse> handle) =>
        response =>
        {
            if (response.HasFinished)
                handle(apiData.Verified(response));
        };

    /// <returns>Takes the failed answer, and the error for a refusal of too many tries of its kind.</returns>
    internal Action<APICallBackResponse, LoginErrorType> ReporterByFlag(
        bool userCanExitFailedResponse, bool showCantConnectPopupOnFail) =>
        (failed, tooMany) => ReportByFlag(failed, tooMany, userCanExitFailedResponse, showCantConnectPopupOnFail);

    private void ReportByFlag(
        APICallBackResponse failed, LoginErrorType tooMany, bool userCanExitFailedResponse, bool showCantConnectPopupOnFail)
    {
        if (!ToldToWait(failed, tooMany))
            ReportByFlag(userCanExitFailedResponse, showCantConnectPopupOnFail);
    }

    /// <summary>
    /// Tells the player to wait, for as long as the backend asked, when it refused a call that came too often: that says
    /// nothing of what they typed, nor of the connection.
    /// </summary>
    /// <returns>Whether the call was refused so.</returns>
    private bool ToldToWait(APICallBackResponse failed, LoginErrorType tooMany)
    {
        if (failed.ResponseCode != (long)ResponseCode.TOO_MANY_REQUESTS)
            return false;
        RetryAfter = failed.Data?.RetryAfter;
        OpenErrorPopup(tooMany);
        return true;
    }

    private void ReportByFlag(bool userCanExitFailedResponse, bool showCantConnectPopupOnFail)
    {
        if (showCantConnectPopupOnFail)
            LogAuth($"Showing the no internet popup that user can{(userCanExitFailedResponse ? "" : "'t")} leave");
        OpenErrorPopup(showCantConnectPopupOnFail ? LoginErrorType.NoInternet : LoginErrorType.LoginFailed);
    }

    private void ReportByConnectivity() => OpenErrorPopup(IsOnline ? LoginErrorType.LoginFailed : LoginErrorType.NoInternet);

    private static void LogAuth(string message) => DebugExtended.Log(DebugExtended.TYPE.AUTH_FLOW, message);
}
