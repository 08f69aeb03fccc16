using nl.Orvek.Utils.Enums;
using Callback = System.Action<nl.Orvek.Network.Objects.APICallBackResponse>;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace nl.Orvek.Managers;

public partial class HTTPAPIManager
{
    protected static Fields NoHeaders => System.Collections.ObjectModel.ReadOnlyDictionary<string, string>.Empty;

    public void GetRequest(string urlSuffix, Callback callback) => GetRequest(urlSuffix, "", callback);

    public void GetRequest(string urlSuffix, string contentType, Callback callback) =>
        GetRequest(urlSuffix, contentType, NoHeaders, callback);

    public void GetRequest(string urlSuffix, string contentType, Fields headers, Callback callback) =>
        GetRequest(urlSuffix, contentType, headers, true, callback);

    public void GetRequest(string urlSuffix, string contentType, Fields headers, bool authenticate, Callback callback) =>
        Send(WithoutBody(APIMethods.GET, urlSuffix), contentType, headers, authenticate, callback);

    public void DeleteRequest(string urlSuffix, string contentType, Fields headers, bool authenticate, Callback callback) =>
        Send(WithoutBody(APIMethods.DELETE, urlSuffix), contentType, headers, authenticate, callback);

    public void PatchRequest(string urlSuffix, string contentType, Fields headers, bool authenticate, Callback callback) =>
        Send(WithoutBody(APIMethods.PATCH, urlSuffix), contentType, headers, authenticate, callback);

    public void PatchRequest(
        string urlSuffix, string contentType, Fields headers, bool authenticate, string? text, Callback callback) =>
        Send(WithText(APIMethods.PATCH, urlSuffix, text, callback), contentType, headers, authenticate, callback);

    public void PutRequest(string urlSuffix, string? text, Callback callback) =>
        PutRequest(urlSuffix, "", NoHeaders, true, text, callback);

    public void PutRequest(
        string urlSuffix, string contentType, Fields headers, bool authenticate, string? text, Callback callback) =>
        Send(WithText(APIMethods.PUT, urlSuffix, text, callback), contentType, headers, authenticate, callback);

    public void PostRequest(string urlSuffix, Fields? fields, Callback callback) =>
        PostRequest(urlSuffix, "", NoHeaders, true, fields, callback);

    /// <summary>Posts the fields that are not empty as a multipart form, also when that leaves none.</summary>
    public void PostRequest(
        string urlSuffix, string contentType, Fields headers, bool authenticate, Fields? fields, Callback callback)
    {
        BeginParsing(APIMethods.POST, urlSuffix, callback);
        var sections = fields?.Where(field => !string.IsNullOrEmpty(field.Value))
            .Select(field => FormSection.Text(field.Key, field.Value));
        Send(WithForm(urlSuffix, sections ?? []), contentType, headers, authenticate, callback);
    }

    public void PostRequest(
        string urlSuffix, string contentType, Fields headers, bool authenticate, string? text, Callback callback) =>
        Send(WithText(APIMethods.POST, urlSuffix, text, callback), contentType, headers, authenticate, callback);

    public void PostRequest(string urlSuffix, IReadOnlyList<FormSection>? sections, Callback callback) =>
        PostRequest(urlSuffix, "", NoHeaders, true, sections, callback);

    public void PostRequest(
        string urlSuffix, string contentType, Fields headers, bool authenticate, IReadOnlyList<FormSection>? sections,
        Callback callback)
    {
        BeginParsing(APIMethods.POST, urlSuffix, callback);
        if (sections is null or [])
            RefuseInput($"API method {APIMethods.POST}, parameter-building for method {urlSuffix}", callback);
        else
            Send(WithForm(urlSuffix, sections), contentType, headers, authenticate, callback);
    }

    private HttpCall WithoutBody(APIMethods method, string urlSuffix) => new($"{method}", $"{CorrectAPIPrefix}/{urlSuffix}");

    private HttpCall WithBody(APIMethods method, string urlSuffix, HttpBody body) =>
        new($"{method}", urlSuffix == "" ? CorrectAPIPrefix : $"{CorrectAPIPrefix}/{urlSuffix}", body);

    private HttpCall WithForm(string urlSuffix, IEnumerable<FormSection> sections) =>
        WithBody(APIMethods.POST, urlSuffix, HttpBody.Multipart(sections));

    /// <returns>Null when there is no text, which has then been reported.</returns>
    private HttpCall? WithText(APIMethods method, string urlSuffix, string? text, Callback callback)
    {
        BeginParsing(method, urlSuffix, callback);
        if (!string.IsNullOrEmpty(text))
            return WithBody(method, urlSuffix, method == APIMethods.POST ? HttpBody.FormEncoded(text) : HttpBody.Raw(text));
        RefuseInput($"API method {method}, parameters building for method {urlSuffix}", callback);
        return null;
    }

    private void BeginParsing(APIMethods method, string urlSuffix, Callback callback)
    {
        callback(new(LoadingState.INPUT_PARSING));
        Write(LoggingLevel.Debug, $"Parsing input parameters for {method} request on URL {urlSuffix}");
    }

    private void RefuseInput(string what, Callback callback)
    {
        Write(LoggingLevel.Error, $"{what} failed because there were no parameters");
        callback(new(LoadingState.INPUT_PARSING_FAILED));
    }
}
