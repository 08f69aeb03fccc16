using System.Globalization;
using nl.Orvek.Network;
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Vantrel.Util;
using Callback = System.Action<nl.Orvek.Network.Objects.APICallBackResponse>;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace nl.Orvek.Managers;

// Obtaining the bearer token and keeping it fresh. These callbacks hear only how a call ended.
public partial class HTTPAPIManager
{
    private const int SecondsBeforeExpiry = 3600;
    private const int ShortestRefreshWait = 60;

    private Routine? refreshTokenCoroutine;

    public string? RefreshToken { get; set; }
    public string APIAuthPrefix { get; init; } = "";
    public string UsernameParameterName { get; init; } = "username";
    public string PasswordParameterName { get; init; } = "password";

    public void PostAuthentication(Callback? callback = null) =>
        PostAuthentication((Fields?)null, TokenProtocol.ClientGrant, callback);

    public void PostAuthentication(string a_username, string a_password, Callback? callback = null) => PostAuthentication(
        new Dictionary<string, string> { [UsernameParameterName] = a_username, [PasswordParameterName] = a_password },
        TokenProtocol.PasswordGrant,
        callback);

    public void PostAuthentication(Fields? a_parameters, string a_grantType, Callback? callback = null)
    {
        var fields = a_parameters?.ToDictionary() ?? [];
        foreach (var (name, value) in TokenProtocol.ClientFields(ClientID, ClientSecret, a_grantType))
            fields.TryAdd(name, value);
        PostRequest(APIAuthPrefix + TokenProtocol.Path, fields, response => HandleTokenAnswer(response, callback));
    }

    public void PostAuthenticationRefresh(Callback? a_callback = null) => PostAuthenticationRefresh(RefreshToken, a_callback);

    public void PostAuthenticationRefresh(string? a_refreshToken, Callback? a_callback) =>
        PostAuthenticationRefresh(a_refreshToken, null, a_callback);

    public void PostAuthenticationRefresh(string? a_refreshToken, Fields? a_parameters, Callback? a_callback)
    {
        var fields = a_parameters?.ToDictionary() ?? [];
        fields.Add(TokenProtocol.RefreshToken, a_refreshToken ?? "");
        PostAuthentication(fields, TokenProtocol.RefreshGrant, a_callback);
    }

    protected virtual void OnAuthenticationSuccess(APICallBackResponse a_response) { }

    protected virtual void OnAuthenticationFailure(APICallBackResponse a_response) { }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && !string.IsNullOrEmpty(RefreshToken))
            PostAuthenticationRefresh();
    }

    private void HandleTokenAnswer(APICallBackResponse response, Callback? callback)
    {
        if (!response.HasFinished)
            return;
        if (!response.HasSucceeded || !response.RequestSuccess)
        {
            callback?.Invoke(response.At(LoadingState.REQUEST_FAILED));
            OnAuthenticationFailure(response);
            return;
        }
        var (access, refresh) = TokenProtocol.ReadTokens(response.DownloadJsonData);
        if (access is null)
        {
            callback?.Invoke(response.At(LoadingState.OUTPUT_PARSING_FAILED));
            return;
        }
        AccessToken = access;
        if (refresh is not null)
        {
            RefreshToken = refresh;
            ScheduleRefresh(JsonUtils.GetValueOrDefault(response.DownloadJsonData, TokenProtocol.ExpiresIn, ""));
        }
        callback?.Invoke(response.At(LoadingState.FINISHED));
        OnAuthenticationSuccess(response);
    }

    private void ScheduleRefresh(string expiresIn)
    {
        var lifetime = int.TryParse(expiresIn, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
        refreshTokenCoroutine?.Stop();
        refreshTokenCoroutine = StartRoutine(RefreshAfter(Math.Max(ShortestRefreshWait, lifetime - SecondsBeforeExpiry)));
    }

    private IEnumerator<Wait> RefreshAfter(int seconds)
    {
        yield return Wait.Seconds(seconds);
        Write(LoggingLevel.Debug, $"The current user is being refreshed after {seconds} seconds");
        PostAuthenticationRefresh();
    }
}
