using System.Text.Json.Nodes;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Exceptions;
using nl.Orvek.Utils.Extensions.Enums;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Network.Objects;

/// <summary>One stage of an HTTP call. The answer's body can be read while the callback runs; what was read is kept.</summary>
public sealed class APICallBackResponse : CallBackResponse<HttpCall>, IDisposable
{
    private readonly Lazy<string?> _downloadText;
    private readonly Lazy<JsonNode?> _downloadJsonData;

    public APICallBackResponse(LoadingState state, HttpCall? data = null, CallBackError error = default)
        : base(data, state, error)
    {
        _downloadText = new(ReadText);
        _downloadJsonData = new(ReadJson);
    }

    /// <summary>What receives the answer's body: the call itself, unless it is a deletion.</summary>
    public HttpCall? DownloadHandler => Data?.Method == nameof(APIMethods.DELETE) ? null : Data;

    /// <summary>Null when the body cannot be read.</summary>
    public string? DownloadText => _downloadText.Value;

    /// <summary>Null when the body is not JSON.</summary>
    public JsonNode? DownloadJsonData => _downloadJsonData.Value;

    public long ResponseCode => Data?.Status ?? 0;

    public bool RequestSuccess => ResponseCode / 100 == 2;

    /// <summary>The same call and error at another stage.</summary>
    public APICallBackResponse At(LoadingState state) => new(state, Data, Error);

    public void Dispose() => Data?.Dispose();

    private string? ReadText()
    {
        try
        {
            return (DownloadHandler ?? throw new InvalidOperationException("The call has no answer to read.")).Text;
        }
        catch (InvalidOperationException exception)
        {
            LogExtensions.LogAlways(LoggingLevel.Error, $"Error while retreiving Text: {exception.Message}");
            return null;
        }
    }

    private JsonNode? ReadJson()
    {
        if (!JsonUtils.TryParse(DownloadText ?? "", out var json))
            LogExtensions.LogAlways(LoggingLevel.Error, $"Error while deserializing Json: {Data} answered no valid JSON");
        return json;
    }
}
