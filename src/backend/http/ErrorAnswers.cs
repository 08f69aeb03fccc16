using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Http;

/// <summary>
/// Answers every failed request with <c>{"error":"code"}</c>, and logs those that are the service's fault. A call that finds
/// the database unreachable is told to try again later, and not logged: the database notes the whole outage in one line.
/// </summary>
internal sealed class ErrorAnswers(RequestDelegate next, Database database, ILogger<ErrorAnswers> log)
{
    private const string RetryAfterSeconds = "5";

    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await next(context);
            if (context.Response is { HasStarted: false, StatusCode: >= StatusCodes.Status400BadRequest })
                await AnswerAsync(context, context.Response.StatusCode, "unknown_call");
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            // The client has gone: there is nobody to answer.
        }
        catch (Exception failure) when (!context.Response.HasStarted)
        {
            var (status, code) = Describe(failure);
            if (status == StatusCodes.Status503ServiceUnavailable)
            {
                if (database.Classify(failure) is StorageFailure.Unwritable or StorageFailure.Conflict)
                    log.LogWarning("{Call} was not stored: {Reason}", context.GetEndpoint()?.DisplayName, failure.Message);
                context.Response.Headers.RetryAfter = RetryAfterSeconds;
            }
            else if (status >= StatusCodes.Status500InternalServerError)
            {
                log.LogError(failure, "{Call} failed", context.GetEndpoint()?.DisplayName);
            }

            await AnswerAsync(context, status, code);
        }
    }

    private (int Status, string Code) Describe(Exception failure) => failure switch
    {
        Refusal refusal => (refusal.Status, refusal.Code),
        _ => database.Classify(failure) switch
        {
            // Every foreign key names the caller's account, so it was deleted while this request was under way.
            StorageFailure.OwnerGone => Describe(Refusal.UnknownToken()),
            StorageFailure.Unwritable or StorageFailure.Unreachable or StorageFailure.Conflict =>
                (StatusCodes.Status503ServiceUnavailable, "storage_unavailable"),
            _ => (StatusCodes.Status500InternalServerError, "internal_error"),
        },
    };

    private static Task AnswerAsync(HttpContext context, int status, string code)
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsJsonAsync(new { Error = code });
    }
}
