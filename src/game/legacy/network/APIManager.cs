/*
 * Sends GET and POST requests as routines and reports each stage to the callback, which is
 * therefore called several times per request. These are iterators, so calling one sends nothing
 * until the routine is started. A POST builds its body first and may stop there; both kinds then
 * go through Prepare, wait for the call and end in HandleAnswer, which makes the last report. Base
 * URL, content type and access token are shared state, read while the routine runs, so a change
 * made before it starts still counts.
 */
using System.Globalization;
using System.Net;
using nl.Orvek.Managers;
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;
using nl.Orvek.Vantrel.Util;
using Callback = System.Action<nl.Orvek.Utils.Containers.CallBackResponse<System.Text.Json.Nodes.JsonNode>>;
using Form = System.Collections.Generic.IReadOnlyDictionary<string, (string Value, nl.Orvek.Utils.Enums.APITypes Type)>;
using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace nl.Orvek.Network;

/// <summary>
/// The studio's older REST client, succeeded by <see cref="HTTPAPIManager"/>. Each request is a routine for the caller to start.
/// It has no time-out, reads every answer as JSON, and logs no body, header or token.
/// </summary>
public partial class APIManager : SingletonBehaviour<APIManager>
{
    public const string stdKeyContentType = HTTPAPIManager.KEY_CONTENT_TYPE;

    /// <summary>
    /// A POST is stored here when it is sent and again when it is answered, a GET only when it is
    /// answered. With overlapping requests, this may not be the one a caller has in mind.
    /// </summary>
    public HttpCall? LastRequest { get; private set; }
    public HttpCall? lastRequest => LastRequest;
    public string APIBaseURL { get; set; } = "";
    public string APIPrefixURL => APIBaseURL;
    public string APIContentType { get; set; } = "";
    public LoggingLevel APIFailureLogLevel { get; set; }
    public LoggingLevel APISuccessLogLevel { get; set; }

    /// <summary>
    /// Null keeps the current URL or content type, while an empty text replaces it. Both log levels
    /// are overwritten on each call.
    /// </summary>
    public void SetAPIManager(
        string? apiBaseUrl, string? apiContentType, LoggingLevel apiFailureLoggingLevel, LoggingLevel apiSuccessLoggingLevel)
    {
        (APIBaseURL, APIContentType) = (apiBaseUrl ?? APIBaseURL, apiContentType ?? APIContentType);
        (APIFailureLogLevel, APISuccessLogLevel) = (apiFailureLoggingLevel, apiSuccessLoggingLevel);
    }

    public IEnumerator<Wait> GETRequest(string URLSuffix, Callback callback) => GETRequest(URLSuffix, null, callback);

    /// <summary>Sends exactly these headers, so no bearer token unless it is among them.</summary>
    public IEnumerator<Wait> GETRequest(string URLSuffix, Headers? headers, Callback callback)
    {
        var call = Prepare(APIMethods.GET, URLSuffix, headers, body: null).Send();
        callback(new(LoadingState.REQUESTED));
        yield return Wait.Until(() => call.IsDone);
        HandleAnswer(call, URLSuffix, callback);
    }

    public IEnumerator<Wait> POSTRequest(string URLSuffix, Form? parameters, Callback callback) =>
        POSTRequest(URLSuffix, parameters, null, callback);

    /// <summary>
    /// The form is built inside the routine through a delegate, so the parameters are read after
    /// INPUT_PARSING is reported, not when this method is called.
    /// </summary>
    public IEnumerator<Wait> POSTRequest(string URLSuffix, Form? parameters, Headers? startHeaders, Callback callback) =>
        Post(URLSuffix, () => BuildForm(parameters), startHeaders, contentType: null, callback);

    /// <summary>
    /// A null or empty payload gives no body and ends in INPUT_PARSING_FAILED. An empty contentType
    /// falls back to APIContentType.
    /// </summary>
    public IEnumerator<Wait> POSTRequestBinary(
        string URLSuffix, byte[]? payload, Headers? startHeaders, string? contentType, Callback callback) =>
        Post(URLSuffix, () => payload is null or [] ? null : HttpBody.Raw(payload), startHeaders, contentType, callback);

    /// <summary>
    /// Reports INPUT_PARSING, INPUT_PARSING_SUCCEED and REQUESTED in that order, then leaves the
    /// rest to HandleAnswer. Without a body it ends at INPUT_PARSING_FAILED and nothing is sent.
    /// </summary>
    private IEnumerator<Wait> Post(string suffix, Func<HttpBody?> build, Headers? headers, string? contentType, Callback callback)
    {
        const APIMethods method = APIMethods.POST;
        callback(new(LoadingState.INPUT_PARSING));
        Inform($"Parsing input parameters for {method} request on URL {suffix}");
        if (build() is not { } body)
        {
            Complain($"API method {method}, parameters building for method {suffix} failed because there was no parameters");
            callback(new(LoadingState.INPUT_PARSING_FAILED));
            yield break;
        }
        callback(new(LoadingState.INPUT_PARSING_SUCCEED));
        Inform($"Parsing of input parameters succeed for {method} request on URL {suffix}");

        var call = Prepare(method, suffix, headers, body);
        // Set after the caller's headers were copied, so this type replaces one given under the
        // same key. When both sources are empty, the caller's header stays as it was.
        if ((string.IsNullOrEmpty(contentType) ? APIContentType : contentType) is not "" and var type)
            call.Headers[stdKeyContentType] = type;
        // A stored token likewise replaces the caller's authorization header; without a token that
        // header is left alone.
        if (!string.IsNullOrEmpty(AccessToken))
            call.Headers[HTTPAPIManager.KEY_AUTHORIZATION_TYPE] = Bearer;
        LastRequest = call.Send();
        callback(new(LoadingState.REQUESTED));
        Inform($"Requesting API with {method} request on URL {suffix}");
        yield return Wait.Until(() => call.IsDone);
        HandleAnswer(call, suffix, callback);
    }

    /// <summary>
    /// Puts the slash between base URL and suffix itself, so neither should bring one: base "a" and
    /// suffix "b" give "a/b". The call is not sent yet, which lets Post still add headers.
    /// </summary>
    private HttpCall Prepare(APIMethods method, string suffix, Headers? headers, HttpBody? body)
    {
        var call = new HttpCall($"{method}", $"{APIBaseURL}/{suffix}", body);
        foreach (var (name, value) in headers?.AsEnumerable() ?? [])
            call.Headers[name] = value;
        return call;
    }

    /// <summary>
    /// Returns null for any reason not to send: a missing setting, a bad integer or no fields at
    /// all. Post turns each of them into the same INPUT_PARSING_FAILED.
    /// </summary>
    private HttpBody? BuildForm(Form? parameters)
    {
        if (APIBaseURL == "" || APIContentType == "")
        {
            Complain(APIBaseURL == "" ? "Your API base URL is not set" : "Your API content type is not set");
            return null;
        }
        List<string> fields = [];
        foreach (var (name, (value, type)) in parameters?.AsEnumerable() ?? [])
        {
            // One INT field that does not parse rejects the whole form, so a partly filled one is
            // never sent. Other types pass through as text.
            if ((type == APITypes.INT ? AsInteger(value) : value) is not { } text)
                return null;
            // Name and value are escaped separately, so their own separators cannot split a field:
            // "a b" with "1&2" becomes "a+b=1%262".
            fields.Add($"{WebUtility.UrlEncode(name)}={WebUtility.UrlEncode(text)}");
        }
        return fields is [] ? null : HttpBody.FormEncoded(string.Join('&', fields));
    }

    /// <summary>
    /// Parsing and writing again gives the plain form, so " 007 " becomes "7". Text, decimals and
    /// numbers outside the range of int give null.
    /// </summary>
    private static string? AsInteger(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number.ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Runs once the call is done and ends in exactly one of FINISHED, REQUEST_FAILED or
    /// OUTPUT_PARSING_FAILED.
    /// </summary>
    private void HandleAnswer(HttpCall call, string suffix, Callback callback)
    {
        LastRequest = call;
        if (call.Error is { } error)
        {
            Fail(LoadingState.REQUEST_FAILED, "request", error);
            return;
        }
        callback(new(LoadingState.OUTPUT_PARSING));
        Inform($"Parsing output response from the API for the {call.Method} request on URL {suffix}");
        // A parse that succeeds but yields null counts as a failure, so FINISHED always carries a
        // node.
        if (JsonUtils.TryParse(call.Text, out var json) && json is not null)
            callback(new(LoadingState.FINISHED, json));
        else
            Fail(LoadingState.OUTPUT_PARSING_FAILED, "response parsing", "The answer holds no JSON value");

        void Fail(LoadingState state, string stage, string reason)
        {
            Complain($"API method {call.Method}, {stage} for method {suffix} failed with the following error message:\n{reason}");
            callback(new(state));
        }
    }

    private void Inform(string message) => LoggingLevel.Info.Log(message, APISuccessLogLevel, this);

    private void Complain(string message) => LoggingLevel.Error.Log(message, APIFailureLogLevel, this);
}
