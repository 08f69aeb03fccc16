using System.Buffers;
using Microsoft.AspNetCore.Connections.Features;

namespace nl.Orvek.Vantrel.Backend.Http;

/// <summary>
/// Reads a request's whole body into memory before anything acts on it, and refuses one that is too large or cut short.
/// The web server's own limit would hang up on a client that is still sending, which then never sees the status.
/// </summary>
internal sealed class BoundedBody(RequestDelegate next)
{
    private const int MaxBytes = 16 * 1024;

    public async Task InvokeAsync(HttpContext context)
    {
        context.Request.Body = new MemoryStream(await ReadAsync(context.Request));
        await next(context);
    }

    private static async Task<byte[]> ReadAsync(HttpRequest request)
    {
        if (request.ContentLength > MaxBytes)
            throw TooLarge();

        try
        {
            var body = (await request.BodyReader.ReadAtLeastAsync(MaxBytes + 1)).Buffer;
            var bytes = body.Length > MaxBytes ? null : body.ToArray();
            request.BodyReader.AdvanceTo(body.End);
            return bytes ?? throw TooLarge();
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            // Left open, the broken connection would be read again, which the web server logs as a fault of its own.
            if (failure is BadHttpRequestException)
                request.HttpContext.Features.Get<IConnectionLifetimeNotificationFeature>()?.RequestClose();
            else
                request.HttpContext.Abort();
            throw Refusal.BadRequest("invalid_body");
        }
    }

    private static Refusal TooLarge() => Refusal.BadRequest("request_too_large");
}
