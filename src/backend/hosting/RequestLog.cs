using System.Diagnostics;

namespace nl.Orvek.Vantrel.Backend.Hosting;

/// <summary>
/// Logs each request in one line: method, route, status and milliseconds. The route is the pattern that matched, never the
/// address as sent, so no value from the path or the query reaches the log; nor does a header or the body.
/// </summary>
internal sealed class RequestLog(RequestDelegate next, ILoggerFactory logs)
{
    /// <summary>The category of these lines, for the "Logging" settings.</summary>
    public const string Category = "Requests";

    private static readonly string[] Methods = ["GET", "HEAD", "POST", "PUT", "PATCH", "DELETE", "OPTIONS"];

    private readonly ILogger log = logs.CreateLogger(Category);

    public async Task InvokeAsync(HttpContext context)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            await next(context);
        }
        finally
        {
            var route = (context.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText is { } pattern
                ? $"/{pattern.TrimStart('/')}"
                : "(no route)";
            log.LogInformation(
                "{Method} {Route} {Status} {Milliseconds:0} ms",
                Methods.Contains(context.Request.Method) ? context.Request.Method : "(other)",
                route,
                context.Response.StatusCode,
                Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
