using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Exceptions;
using nl.Orvek.Utils.Extensions.Enums;

namespace nl.Orvek.Managers;

public partial class HTTPAPIManager
{
    private const int TimedOutCode = 503;

    /// <summary>An answer that has come this far is waited for beyond the time-out.</summary>
    private const float PromisingProgress = 0.25f;

    private void Send(
        HttpCall? call, string contentType, IReadOnlyDictionary<string, string> headers, bool authenticate,
        Action<APICallBackResponse> callback)
    {
        if (call is null)
            return;
        Write(LoggingLevel.Debug, $"Setting headers to {call.Method} request on URL {call.Url}");
        if (contentType != "" && call.Method != nameof(APIMethods.DELETE))
            call.Headers[KEY_CONTENT_TYPE] = contentType;
        foreach (var (name, value) in headers)
            call.Headers[name] = value;
        if (authenticate && !string.IsNullOrEmpty(AccessToken))
            call.Headers[KEY_AUTHORIZATION_TYPE] = BEARER_TOKEN_PREFIX + AccessToken;

        callback(new(LoadingState.INPUT_PARSING_SUCCEED, call));
        StartRoutine(Watch(call, callback));
    }

    private IEnumerator<Wait> Watch(HttpCall call, Action<APICallBackResponse> callback)
    {
        using var released = call;
        var waiting = new APICallBackResponse(LoadingState.REQUESTED, call);
        callback(waiting);
        call.Send();

        for (var timer = TimeOut; !call.IsDone;)
        {
            callback(waiting);
            if (LogLimit >= LoggingLevel.Debug)
                Write(LoggingLevel.Debug, $"Timer API-Request: {timer}");
            timer -= Time.Delta;
            if (timer < 0 && call.Progress <= PromisingProgress)
            {
                callback(new(LoadingState.REQUEST_FAILED, call, new CallBackError(TimedOutCode, "server timed out")));
                yield break;
            }
            yield return Wait.NextFrame;
        }

        if (call.Error is { } error)
            ReportFailure(call, error, callback);
        else
            ReportSuccess(call, callback);
    }

    // Here and below, a callback's exception goes on to the engine, which logs it with its stack and ends only this routine.
    private void ReportFailure(HttpCall call, string error, Action<APICallBackResponse> callback)
    {
        Write(LoggingLevel.Error, call.TransportError is null
            ? $"The {call.Method} request on URL {call.Url} has failed with status code {call.Status}"
            : $"API method {call.Method}, request for url {call.Url} failed with the following error message:\n{error}");
        try
        {
            callback(new(LoadingState.REQUEST_FAILED, call, new CallBackError(call.Status, error)));
        }
        catch
        {
            callback(new(LoadingState.OUTPUT_PARSING_FAILED, call));
            throw;
        }
    }

    private void ReportSuccess(HttpCall call, Action<APICallBackResponse> callback)
    {
        Write(LoggingLevel.Debug,
            $"The {call.Method}-request on URL {call.Url} has completed succesfully with status code {call.Status}");
        Write(LoggingLevel.Debug, "Request succesfull. Running Callback");
        try
        {
            callback(new(LoadingState.REQUEST_SUCCEED, call));
        }
        catch (Exception exception)
        {
            LogExtensions.LogAlways(LoggingLevel.Error, $"Exception during Callback: {exception.Message}");
            throw;
        }
    }
}
