/*
 * Sends calls to servers on this machine, or to addresses that must be turned down, and checks
 * what the call reports. An outcome becomes visible only in a frame, so each test sends first,
 * then steps the rig and reads the call.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace nl.Orvek.Engine.Tests;

public sealed class HttpCallTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void An_answer_that_has_arrived_shows_only_in_the_next_frame()
    {
        using var server = ScriptedServer.Answering(201, "größer");
        using var call = new HttpCall("GET", server.Url).Send();

        // Makes sure that the answer is in, so the check before the step shows it being held back
        // and not merely late.
        Assert.True(_rig.Runtime.Http.WaitForAnswers(TimeSpan.FromMinutes(1)));
        Assert.Equal((false, 0, 0f, ""), (call.IsDone, call.Status, call.Progress, call.Text));
        _rig.Step();
        Assert.Equal((true, 201, 1f, "größer", null), (call.IsDone, call.Status, call.Progress, call.Text, call.Error));
    }

    [Theory]
    [InlineData("", "no server")]
    [InlineData("/auth", "no server")]
    [InlineData("file:///etc/passwd", "no server")]
    [InlineData("http://example.com/", "use https")]
    [InlineData("http://127.0.0.1.example.com/", "use https")]
    [InlineData("http://127.0.0.1:1/", "refused")]
    public void A_call_that_reaches_nobody_fails_in_the_next_frame(string url, string reason)
    {
        using var call = new HttpCall("GET", url).Send();
        Assert.False(call.IsDone);

        _rig.Step();
        Assert.Equal((true, 0), (call.IsDone, call.Status));
        Assert.Contains(reason, call.TransportError);
    }

    [Fact]
    public void A_redirect_is_a_failure_and_is_not_followed()
    {
        using var elsewhere = ScriptedServer.Answering(200);
        using var server = new ScriptedServer(async context => context.Response.Redirect(elsewhere.Url));
        using var call = new HttpCall("GET", server.Url).Send();

        _rig.Step();
        Assert.Contains("redirect", call.Error);
        // The other server is running and would have answered 200, so an empty list proves that
        // nobody called it.
        Assert.Empty(elsewhere.Requests);
    }

    /// <summary>
    /// A date is measured against the answer's own Date header: 10:01:30 less 10:00:00 is 90
    /// seconds, whatever the local clock says. Without the header the wait is null, not zero.
    /// </summary>
    [Theory]
    [InlineData("42", null, 42)]
    [InlineData("Tue, 29 Dec 2026 10:01:30 GMT", "Tue, 29 Dec 2026 10:00:00 GMT", 90)]
    [InlineData(null, null, null)]
    public void The_wait_that_a_server_asks_for_is_read_in_seconds_or_from_its_own_clock(
        string? retryAfter, string? date, int? seconds)
    {
        using var server = new ScriptedServer(async context =>
        {
            context.Response.StatusCode = 429;
            if (retryAfter is not null)
                context.Response.Headers.RetryAfter = retryAfter;
            if (date is not null)
                context.Response.Headers.Date = date;
        });
        using var call = new HttpCall("POST", server.Url).Send();

        _rig.Step();
        Assert.Equal((429, seconds), (call.Status, (int?)call.RetryAfter?.TotalSeconds));
    }

    [Fact]
    public void An_endless_answer_is_cut_off()
    {
        using var server = new ScriptedServer(async context =>
        {
            // Runs until the client hangs up, so the test ends only if the call gives up by
            // itself.
            while (!context.RequestAborted.IsCancellationRequested)
                await context.Response.WriteAsync(new string('x', 65536));
        });
        using var call = new HttpCall("GET", server.Url).Send();

        _rig.Step();
        // What had already come in is not handed out either.
        Assert.Equal(("The answer is too long", ""), (call.Error, call.Text));
    }

    [Fact]
    public void An_error_quotes_neither_a_bad_header_nor_a_garbled_answer()
    {
        // A bare socket, because the answer has to be something that is not HTTP.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var url = $"http://{listener.LocalEndpoint}";
        using var badHeader = new HttpCall("GET", url) { Headers = { ["Authorization"] = "SECRET\n" } };
        using var garbled = new HttpCall("GET", url).Send();
        using var connection = listener.AcceptSocket();
        connection.Send("SECRET and no HTTP at all\r\n\r\n"u8);
        // Sent only now, so that the connection accepted above is surely that of the garbled call.
        badHeader.Send();

        _rig.Step();
        Assert.All([badHeader, garbled], call => Assert.DoesNotContain("SECRET", Assert.IsType<string>(call.Error)));
    }
}
