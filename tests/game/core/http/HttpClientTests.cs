/*
 * Drives HTTPAPIManager against a scripted server and checks the stages its callback hears, the
 * bytes that go out and the lines that are logged. A test attaches a client with ClientOf, starts
 * requests whose callbacks append to _reports, then steps the rig, since game frames move a
 * pending request on. Assertions then read Stages or _reports for the client's side and
 * server.Requests for what really arrived. Tests about slow answers switch off the rig's waiting
 * and move game time by hand.
 */
using System.Diagnostics;
using Microsoft.AspNetCore.Http;
using nl.Orvek.Managers;
using nl.Orvek.Network.Objects;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Vantrel.Util;
using static nl.Orvek.Utils.Enums.LoadingState;

namespace nl.Orvek.Vantrel.Tests;

/// <summary>
/// The test framework builds a new instance for each test case and disposes it afterwards, so the
/// rig and the list of reports are never carried from one case to the next.
/// </summary>
public sealed class HttpClientTests : IDisposable
{
    private static readonly Dictionary<string, string> NoHeaders = [];

    private readonly Rig _rig = new();
    private readonly List<APICallBackResponse> _reports = [];

    /// <summary>
    /// Evaluated again at each reading, so it also covers reports that came in after an earlier
    /// assertion.
    /// </summary>
    private IEnumerable<LoadingState> Stages => _reports.Select(report => report.LoadingState);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// On success the error code stays 0 although the response code is 204; on failure both carry
    /// the status, as in 404 and 404.
    /// </summary>
    [Theory, InlineData(204, REQUEST_SUCCEED, 0), InlineData(404, REQUEST_FAILED, 404)]
    public void A_form_is_posted_without_its_empty_fields_and_every_stage_is_reported(int status, LoadingState end, int errorCode)
    {
        using var server = ScriptedServer.Answering(status);
        var client = ClientOf(server.Url);
        client.AccessToken = "token";

        var fields = new Dictionary<string, string> { ["name"] = "Zoë", ["dob"] = "" };
        // The key differs from "Authorization" only in case and holds another value. The server
        // must still see "Bearer token", so the client's own token wins over a header from the
        // caller.
        var otherToken = new Dictionary<string, string> { ["authorization"] = "other" };
        client.PostRequest("user", "", otherToken, true, fields, _reports.Add);
        _rig.Step(3);

        // REQUESTED is expected twice, so a callback must cope with hearing the same stage more
        // than once before the final one.
        Assert.Equal([INPUT_PARSING, INPUT_PARSING_SUCCEED, REQUESTED, REQUESTED, end], Stages);
        Assert.Equal((status, errorCode), (_reports[^1].ResponseCode, _reports[^1].Error.ErrorCode));
        var (line, headers, body) = Assert.Single(server.Requests);
        Assert.Equal(("POST /user", "Bearer token"), (line, headers["Authorization"]));
        // In a multipart body a blank line parts the headers of a field from its value, so this
        // pins the name and the unescaped "Zoë" together.
        Assert.Contains("name=\"name\"\r\n\r\nZoë", body);
        Assert.DoesNotContain("dob", body);
    }

    /// <summary>
    /// A null type means that no Content-Type header may arrive. DELETE is handed "text/x" but has
    /// no body and so sends no type, while GET does send it; POST with an empty type and a text
    /// falls back to the form type.
    /// </summary>
    [Theory]
    [InlineData("GET", "text/x", "")]
    [InlineData("DELETE", null, "")]
    [InlineData("PATCH", "text/x", "raw")]
    [InlineData("PUT", null, "raw")]
    [InlineData("POST", "application/x-www-form-urlencoded", "a=1")]
    public void Each_method_carries_its_body_and_content_type_and_no_empty_token(string method, string? type, string text)
    {
        using var server = ScriptedServer.Answering(200);
        // No access token is set here, so the header must be left out altogether instead of being
        // sent with an empty value.
        var client = ClientOf(server.Url);

        switch (method)
        {
            case "GET": client.GetRequest("a", "text/x", _reports.Add); break;
            case "DELETE": client.DeleteRequest("a", "text/x", NoHeaders, true, _reports.Add); break;
            case "PATCH": client.PatchRequest("a", "text/x", NoHeaders, true, text, _reports.Add); break;
            case "PUT": client.PutRequest("a", text, _reports.Add); break;
            case "POST": client.PostRequest("a", "", NoHeaders, true, text, _reports.Add); break;
        }
        _rig.Step();

        var (line, headers, body) = Assert.Single(server.Requests);
        Assert.Equal(($"{method} /a", type, text), (line, headers.GetValueOrDefault("Content-Type"), body));
        Assert.DoesNotContain("Authorization", headers);
    }

    [Fact]
    public void A_body_that_is_missing_fails_before_anything_is_sent()
    {
        var client = ClientOf("");
        client.PutRequest("a", "", _reports.Add);
        // Naming the argument picks the overload that takes sections. An empty list counts as a
        // missing body, just like the empty text above, and neither request gets as far as
        // REQUESTED.
        client.PostRequest("a", sections: [], _reports.Add);
        _rig.Step(2);

        Assert.Equal([INPUT_PARSING, INPUT_PARSING_FAILED, INPUT_PARSING, INPUT_PARSING_FAILED], Stages);
    }

    [Fact]
    public void A_silent_server_times_out_after_fifteen_seconds_of_game_time()
    {
        using var server = ScriptedServer.Hanging();
        // The server never answers, so the frames have to go on without it.
        _rig.WaitsForAnswers = false;
        // Twenty seconds at scale 0 must not count towards the time-out. After that, 14.9 seconds
        // still leave the request pending, and one more makes 15.9, which is past the limit of
        // fifteen.
        Time.Scale = 0;
        ClientOf(server.Url).GetRequest("a", _reports.Add);

        _rig.Advance(20);
        Time.Scale = 1;
        _rig.Advance(14.9f);
        Assert.Equal(REQUESTED, Stages.Last());

        _rig.Advance(1);
        // Picking the only finished report also proves that the time-out is reported just once.
        Assert.Equal("Error [503]: server timed out", Assert.Single(_reports, report => report.HasFinished).Error.ToString());
    }

    [Fact]
    public void An_answer_that_is_well_under_way_is_waited_for_beyond_the_time_out()
    {
        // Without this option SetResult could run the rest of the server's handler on the test's
        // own thread before returning.
        var rest = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var server = new ScriptedServer(async context =>
        {
            // Four bytes are promised and two are sent, so the download stands at half until the
            // test releases the rest.
            context.Response.ContentLength = 4;
            await context.Response.WriteAsync("ab");
            await context.Response.WriteAsync(await rest.Task);
        });
        _rig.WaitsForAnswers = false;
        ClientOf(server.Url).GetRequest("a", _reports.Add);
        var waited = Stopwatch.StartNew();
        // The first report is already there because it is made during GetRequest itself. The loop
        // runs in real time, limited by the stopwatch, and its frames last 0 seconds so that
        // waiting for the network uses up none of the fifteen seconds of game time.
        while (_reports[0].Data is { Progress: 0, IsDone: false })
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The first half of the answer did not come within a minute");
            _rig.Step(secondsEach: 0);
        }

        // Twenty seconds would end a silent request, but half of this answer is in. Waiting is
        // switched on again only now, so that the last step can take in the remaining bytes.
        _rig.Advance(20).WaitsForAnswers = true;
        rest.SetResult("cd");
        _rig.Step();

        Assert.Equal(REQUEST_SUCCEED, Assert.Single(_reports, report => report.HasFinished).LoadingState);
    }

    [Fact]
    public void A_callback_that_throws_on_a_failure_is_told_once_more()
    {
        // The callback throws on purpose, and the rig would otherwise fail the test for it.
        _rig.FailsOnException = false;
        ClientOf("").GetRequest("a", report =>
        {
            _reports.Add(report);
            // Only REQUEST_FAILED makes it throw, so the second call, with OUTPUT_PARSING_FAILED,
            // returns normally and a single exception is recorded.
            if (report.LoadingState == REQUEST_FAILED)
                throw new InvalidOperationException();
        });
        _rig.Step(3);

        Assert.Equal([REQUEST_FAILED, OUTPUT_PARSING_FAILED], Stages.TakeLast(2));
        Assert.Single(_rig.Exceptions);
    }

    /// <summary>
    /// Valid JSON without a usable "n" quietly gives the default, be it null or an array. Text that
    /// is no JSON, or an escape for half a surrogate pair, gives the default too but logs one
    /// complaint.
    /// </summary>
    [Theory]
    [InlineData("""{"n":12}""", "12", 0)]
    [InlineData("""{"n":null}""", "none", 0)]
    [InlineData("[1]", "none", 0)]
    [InlineData("token=SECRET", "none", 1)]
    [InlineData("""{"n":"\ud800"}""", "none", 1)]
    public void A_body_is_read_once_inside_the_callback_and_never_logged(string body, string value, int complaints)
    {
        using var server = ScriptedServer.Answering(200, body);
        ClientOf(server.Url).GetRequest("a", report =>
        {
            _reports.Add(report);
            // The data is read here and again after the step. The count of complaints stays at 1
            // for a bad body, which shows that the second reading does not parse and log again.
            _ = report.HasSucceeded ? report.DownloadJsonData : null;
        });
        _rig.Step();

        Assert.Equal(body, _reports[^1].DownloadText);
        Assert.Equal(value, JsonUtils.GetValueOrDefault(_reports[^1].DownloadJsonData, "n", "none"));
        Assert.Equal(complaints, _rig.Machine.LogLines.Count);
        Assert.False(_rig.Machine.HasLogged("SECRET"));
        // The first report was made before any answer and keeps a null text even after the request
        // has succeeded.
        Assert.Null(_reports[0].DownloadText);
    }

    /// <summary>
    /// With false, the answer promises 100 bytes and is cut off after a few, so the transfer itself
    /// fails; with true, a complete 401 arrives. The two cases are logged with different wording,
    /// and neither may quote the body.
    /// </summary>
    [Theory]
    [InlineData(false, "API method GET, request for url")]
    [InlineData(true, "The GET request on URL")]
    public void A_failure_is_logged_with_its_method_and_address_and_none_of_the_answer(bool answers, string line)
    {
        using var server = new ScriptedServer(async context =>
        {
            context.Response.StatusCode = 401;
            context.Response.ContentLength = answers ? null : 100;
            await context.Response.WriteAsync("""{"error":"SECRET"}""");
            if (!answers)
                context.Abort();
        });
        ClientOf(server.Url).GetRequest("a", _reports.Add);
        _rig.Step();

        Assert.Equal(REQUEST_FAILED, _reports[^1].LoadingState);
        var logged = Assert.Single(_rig.Machine.LogLines).Message;
        Assert.Contains($"{line} {server.Url}/a", logged);
        Assert.DoesNotContain("SECRET", logged);
    }

    [Fact]
    public void The_choice_of_backend_is_locked_by_the_first_request()
    {
        var client = Scenes.Add(new Node("Client")).Attach(new HTTPAPIManager { APIBaseURL = "live", APIDevBaseURL = "dev" });
        client.UseLiveApi = false;
        client.GetRequest("", _reports.Add);
        client.UseLiveApi = true;
        client.PutRequest("", "text", _reports.Add);

        // No frame is stepped, as the address is already known in the reports made during the
        // calls. Each request may report more than once, hence Distinct; both addresses begin with
        // "dev" although the live one was chosen before the second request.
        Assert.Equal(["dev/", "dev"], _reports.Select(report => report.Data?.Url).OfType<string>().Distinct());
        Assert.True(_rig.Machine.HasLogged("DO NOT PUT THIS BUILD LIVE"));
    }

    private static HTTPAPIManager ClientOf(string url) =>
        Scenes.Add(new Node("Client")).Attach(new HTTPAPIManager { APIBaseURL = url });
}
