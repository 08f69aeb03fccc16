using System.Text.Json;
using System.Text.Json.Nodes;
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Vantrel.Core;

namespace nl.Orvek.Vantrel.API;

/// <summary>One call to the backend: where it goes, and how its raw answer becomes a result for the caller.</summary>
public abstract class ApiDataNoParam<TResponse>(Action<CallBackResponse<TResponse>>? callback)
{
    public Action<CallBackResponse<TResponse>>? Callback => callback;

    /// <summary>The last raw answer.</summary>
    public APICallBackResponse? APIResponse { get; private set; }

    /// <summary>Raised with every raw answer, after the callback has had its turn.</summary>
    public Signal<APICallBackResponse> OnResponse { get; } = new();

    public abstract string ApiCallSuffix { get; }

    /// <summary>Whether the result comes from the answer's body, and not from its status alone.</summary>
    protected virtual bool ReadsBody => false;

    public void Response(APICallBackResponse response)
    {
        APIResponse = response;
        _Response(response);
        OnResponse.Invoke(response);
    }

    /// <summary>The answer, unless it is a success whose body cannot be read: that is a failure.</summary>
    internal APICallBackResponse Verified(APICallBackResponse response)
    {
        try
        {
            if (ReadsBody && response.HasSucceeded)
                Read(response);
            return response;
        }
        catch (JsonException)
        {
            DebugExtended.LogError(DebugExtended.TYPE.API, $"The answer to {response.Data} is not what that call answers");
            return response.At(LoadingState.OUTPUT_PARSING_FAILED);
        }
    }

    /// <summary>By default, a finished call reports what its body holds, or else only how it ended.</summary>
    protected virtual void _Response(APICallBackResponse response)
    {
        if (ReadsBody && response.HasSucceeded)
            Deliver(Read(response));
        else if (response.HasFinished)
            DeliverOutcome(response);
    }

    /// <exception cref="JsonException">The answer has another shape.</exception>
    protected virtual TResponse ParseJson(JsonNode json) => json.Deserialize<TResponse>() ?? throw new JsonException();

    protected TResponse Read(APICallBackResponse response) => ParseJson(response.DownloadJsonData ?? throw new JsonException());

    protected void Deliver(TResponse result) => Callback?.Invoke(new(LoadingState.FINISHED, result));

    protected void DeliverOutcome(APICallBackResponse response, TResponse? result = default) =>
        Callback?.Invoke(new(result, response.LoadingState, response.Error));

    protected static int Integer(JsonNode json, string member) =>
        (json as JsonObject)?[member]?.Deserialize<int>() ?? throw new JsonException();
}
