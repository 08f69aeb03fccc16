using System.Globalization;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using nl.Orvek.Vantrel.Backend.Http;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>
/// Limits the <see cref="Guarded"/> calls with fixed windows, per client address and per account. A caller over a
/// limit gets 429 with <c>Retry-After</c>, what is left of the window that refused it, and the next window starts afresh.
/// The price of a limit per account: whoever keeps making wrong guesses at an account keeps its right password refused for
/// as long as the guesses go on.
/// </summary>
internal static class GuessLimiter
{
    private const string AccountKey = "guarded-account";

    public static IServiceCollection AddGuessLimiter(this IServiceCollection services, RateLimits limits, TimeProvider clock) =>
        services.AddRateLimiter(options =>
        {
            options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                Windows(
                    limits.PerAddress, limits.Window, clock, (context, guarded) => $"{guarded.Kind} {context.Connection.RemoteIpAddress}"),
                Windows(limits.PerAccount, limits.Window, clock, (context, guarded) => context.Items[AccountKey] is string account
                    ? $"{guarded.Kind} {account}"
                    : null));
            options.OnRejected = RefuseAsync;
        });

    /// <summary>Reads the account that a call names, from its path or its form, before the limiter needs it.</summary>
    public static IApplicationBuilder UseGuessLimiter(this IApplicationBuilder app) => app
        .Use(async (context, next) =>
        {
            if (context.GetEndpoint()?.Metadata.GetMetadata<Guarded>() is { AccountField: { } field }
                && (context.Request.RouteValues[field] as string ?? (await Form.BindAsync(context)).OptionalSecret(field))
                    is { } account)
            {
                context.Items[AccountKey] = account.ToUpperInvariant();
            }

            await next(context);
        })
        .UseRateLimiter();

    private static KeyedWindows<HttpContext> Windows(
        int limit, TimeSpan window, TimeProvider clock, Func<HttpContext, Guarded, string?> keyOf) => new(
        context => context.GetEndpoint()?.Metadata.GetMetadata<Guarded>() is { } guarded ? keyOf(context, guarded) : null,
        limit,
        window,
        clock);

    private static async ValueTask RefuseAsync(OnRejectedContext rejected, CancellationToken cancellation)
    {
        var response = rejected.HttpContext.Response;
        if (rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
            response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
        response.StatusCode = StatusCodes.Status429TooManyRequests;
        await response.WriteAsJsonAsync(new { Error = "too_many_requests" }, cancellation);
    }
}
