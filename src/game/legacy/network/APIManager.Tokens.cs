/*
 * Requests access tokens and keeps them for later calls. Each public overload ends in the one that
 * takes a form and a grant type, which adds the client's fields and starts a POST. Each report of
 * that POST passes through TakeTokens before it reaches the caller, so the tokens are already
 * stored when the callback sees a success. The callback also receives the progress reports in
 * between.
 */
using System.Text.Json.Nodes;
using nl.Orvek.Managers;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Enums;
using Callback = System.Action<nl.Orvek.Utils.Containers.CallBackResponse<System.Text.Json.Nodes.JsonNode>>;
using Form = System.Collections.Generic.IReadOnlyDictionary<string, (string Value, nl.Orvek.Utils.Enums.APITypes Type)>;

namespace nl.Orvek.Network;

// Token requests, which start by themselves.
public partial class APIManager
{
    public string? AccessToken { get; set; }
    public string? RefreshToken { get; set; }
    /// <summary>
    /// Reads and writes the same value as AccessToken, so the two spellings cannot drift apart.
    /// </summary>
    public string? accessToken { get => AccessToken; set => AccessToken = value; }
    public string? refreshToken { get => RefreshToken; set => RefreshToken = value; }

    public string ClientId { private get; init; } = "";
    public string ClientSecret { private get; init; } = "";
    public string UsernameParameterName { get; init; } = "username";
    public string PasswordParameterName { get; init; } = "password";

    /// <summary>
    /// Built on each read, so it follows a token that was just replaced.
    /// </summary>
    private string Bearer => HTTPAPIManager.BEARER_TOKEN_PREFIX + AccessToken;

    /// <summary>
    /// GETRequest adds no token by itself; pass this as its headers to send one.
    /// </summary>
    public Dictionary<string, string> GetAuthenticationHeader() => new() { [HTTPAPIManager.KEY_AUTHORIZATION_TYPE] = Bearer };

    public void PostAuthentication(Callback callback) => PostAuthentication((Form?)null, TokenProtocol.ClientGrant, callback);

    public void PostAuthentication(string username, string password, Callback callback) => PostAuthentication(
        new Dictionary<string, (string, APITypes)>
        {
            [UsernameParameterName] = (username, APITypes.STRING),
            [PasswordParameterName] = (password, APITypes.STRING),
        },
        TokenProtocol.PasswordGrant,
        callback);

    public void PostAuthentication(Form? parameters, string grantType, Callback callback)
    {
        var form = parameters?.ToDictionary() ?? [];
        // TryAdd leaves a field the caller already supplied, so the caller's value wins over the
        // client's. The form is a copy, so the caller's own dictionary is not changed.
        foreach (var (name, value) in TokenProtocol.ClientFields(ClientId, ClientSecret, grantType))
            form.TryAdd(name, (value, APITypes.STRING));
        StartRoutine(Instance.POSTRequest(TokenProtocol.Path, form, response => callback(TakeTokens(response))));
    }

    public void PostAuthenticationRefresh(Callback callback) => PostAuthenticationRefresh(RefreshToken, callback);

    public void PostAuthenticationRefresh(string? refreshToken, Callback callback) =>
        PostAuthenticationRefresh(refreshToken, null, callback);

    public void PostAuthenticationRefresh(string? refreshToken, Form? parameters, Callback callback)
    {
        var form = parameters?.ToDictionary() ?? [];
        // Add throws if the extra parameters already hold this field, so leave the refresh token
        // out of them.
        form.Add(TokenProtocol.RefreshToken, (refreshToken ?? "", APITypes.STRING));
        PostAuthentication(form, TokenProtocol.RefreshGrant, callback);
    }

    protected virtual void OnAuthenticationSuccess(CallBackResponse<JsonNode> response) { }

    protected virtual void OnAuthenticationFailure(CallBackResponse<JsonNode> response) { }

    /// <returns>The response to pass on: a failure when it is an answer without a token.</returns>
    private CallBackResponse<JsonNode> TakeTokens(CallBackResponse<JsonNode> response)
    {
        // Matches only when there is an access token. An answer without a new refresh token keeps
        // the one already held.
        if (TokenProtocol.ReadTokens(response.Data) is ({ } access, var refresh))
        {
            (AccessToken, RefreshToken) = (access, refresh ?? RefreshToken);
            OnAuthenticationSuccess(response);
            return response;
        }
        // Data without an access token becomes a failure here, before the check below, so that
        // OnAuthenticationFailure hears of it too. Progress reports have neither data nor failure
        // and pass through unchanged.
        if (response.HasData)
            response = new(LoadingState.OUTPUT_PARSING_FAILED);
        if (response.HasFailed)
            OnAuthenticationFailure(response);
        return response;
    }
}
