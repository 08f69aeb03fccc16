/*
 * Runs a small web server inside the test process that notes a request in Requests and then hands
 * it to the delegate given to the constructor. Answering and Hanging supply ready-made delegates.
 * The server is listening once the constructor returns, and Dispose blocks until it has stopped.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>A loopback server that answers as a test tells it to, however badly, and notes what it was asked.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly WebApplication _app;

    public ScriptedServer(RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port, so Url has the real one only after the start.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(async context =>
        {
            var request = context.Request;
            var body = await new System.IO.StreamReader(request.Body).ReadToEndAsync();
            var headers = request.Headers.ToDictionary(header => header.Key, header => $"{header.Value}");
            // Noted before the answer is made, so a request that is left hanging is still in the
            // queue.
            Requests.Enqueue(($"{request.Method} {request.Path}{request.QueryString}", headers, body));
            await answer(context);
        });
        // Task.Run keeps this blocking wait from deadlocking on a caller's synchronization
        // context.
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
    }

    public string Url => _app.Urls.First();

    public ConcurrentQueue<(string Line, Dictionary<string, string> Headers, string Body)> Requests { get; } = [];

    public static ScriptedServer Answering(int status, string body = "") => new(context =>
    {
        context.Response.StatusCode = status;
        return body == "" ? Task.CompletedTask : context.Response.WriteAsync(body);
    });

    /// <summary>A rig that talks to this one must not wait for answers.</summary>
    public static ScriptedServer Hanging() => new(context => Task.Delay(Timeout.Infinite, context.RequestAborted));

    public void Dispose() => Task.Run(() => _app.DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
