/*
 * Sends form, binary, GET and token-refresh requests from an APIManager to a scripted server, then
 * compares what the server received with what the callback heard. Client builds the manager on a
 * scene node with a known access token, and Run drives a request routine through frames until it
 * ends. Responses collect in _heard, unfinished ones included, so the tests filter by HasFinished
 * or LoadingState before they count.
 */
using System.Text.Json.Nodes;
using nl.Orvek.Network;
using nl.Orvek.Utils.Containers;
using nl.Orvek.Utils.Enums;

using Form = System.Collections.Generic.Dictionary<string, (string Value, nl.Orvek.Utils.Enums.APITypes Type)>;

namespace nl.Orvek.Vantrel.Tests;

public sealed class FormPostClientTests
{
    private const string FormType = "application/x-www-form-urlencoded";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this list starts empty and
    /// counts from one case can't leak into the next.
    /// </summary>
    private readonly List<CallBackResponse<JsonNode>> _heard = [];

    [Fact]
    public void Posts_carry_their_body_and_the_token_and_a_get_carries_neither()
    {
        using var server = ScriptedServer.Answering(200, """{"rank":3}""");
        using var rig = new Rig();
        var client = Client(server);

        // The INT value is parsed and written back as a number, so " 012" arrives as 12, while the
        // ampersand in the STRING value is escaped to %26 and can't split the field in two.
        var form = new Form { ["level"] = (" 012", APITypes.INT), ["name"] = ("A&B", APITypes.STRING) };
        Run(rig, client.POSTRequest("score", form, _heard.Add));
        Run(rig, client.POSTRequestBinary("file", "abc"u8.ToArray(), null, "image/png", _heard.Add));
        Run(rig, client.GETRequest("rank", _heard.Add));

        Assert.Equal(
            [
                ("POST /score", "level=12&name=A%26B", FormType, "Bearer old"),
                ("POST /file", "abc", "image/png", "Bearer old"),
                ("GET /rank", "", null, null),
            ],
            server.Requests.Select(request => (
                request.Line,
                request.Body,
                request.Headers.GetValueOrDefault("Content-Type"),
                request.Headers.GetValueOrDefault("Authorization"))));
        Assert.Equal([3, 3, 3], _heard.Where(response => response.HasFinished).Select(response => (int)response.Data!["rank"]!));
    }

    [Fact]
    public void A_request_without_a_usable_body_is_not_sent()
    {
        using var server = ScriptedServer.Answering(200, "{}");
        using var rig = new Rig();
        var client = Client(server);

        // "twelve" doesn't parse as an INT and the binary body below has no bytes; both must
        // report INPUT_PARSING_FAILED before anything reaches the server.
        Run(rig, client.POSTRequest("score", new Form { ["level"] = ("twelve", APITypes.INT) }, _heard.Add));
        Run(rig, client.POSTRequestBinary("file", [], null, null, _heard.Add));

        Assert.Equal(2, _heard.Count(response => response.LoadingState == LoadingState.INPUT_PARSING_FAILED));
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The stored token changes in the first row alone: the second lacks access_token, the third
    /// isn't JSON, and the fourth has a good body under a failing status.
    /// </summary>
    [Theory]
    [InlineData(200, """{"access_token":"s3cret"}""", LoadingState.FINISHED, "s3cret")]
    [InlineData(200, """{"token":"s3cret"}""", LoadingState.OUTPUT_PARSING_FAILED, "old")]
    [InlineData(200, "ts3cret", LoadingState.OUTPUT_PARSING_FAILED, "old")]
    [InlineData(500, """{"access_token":"s3cret"}""", LoadingState.REQUEST_FAILED, "old")]
    public void A_token_request_ends_once_and_logs_nothing_of_its_answer(
        int status, string body, LoadingState outcome, string token)
    {
        using var server = ScriptedServer.Answering(status, body);
        using var rig = new Rig();
        var client = Client(server);
        client.RefreshToken = "kept";

        client.PostAuthenticationRefresh(_heard.Add);
        // No routine is at hand to wait for here, so the test steps a fixed three frames; a second
        // finishing response within them would fail Assert.Single below.
        rig.Step(frames: 3);

        Assert.Equal(
            "refresh_token=kept&client_id=game&client_secret=&grant_type=refresh_token", Assert.Single(server.Requests).Body);
        Assert.Equal(outcome, Assert.Single(_heard, response => response.HasFinished).LoadingState);
        // None of the answers carries a refresh token, so the one set beforehand has to survive
        // success as well as failure.
        Assert.Equal((token, "kept"), (client.AccessToken, client.RefreshToken));
        Assert.False(rig.Machine.HasLogged("s3cret"));
    }

    private static APIManager Client(ScriptedServer server)
    {
        var client = Scenes.Add(new Node("Client")).Attach(new APIManager { ClientId = "game", AccessToken = "old" });
        client.SetAPIManager(server.Url, FormType, LoggingLevel.Development, LoggingLevel.Development);
        return client;
    }

    private static void Run(Rig rig, IEnumerator<Wait> request)
    {
        var routine = APIManager.Instance.StartRoutine(request);
        // The routine advances with the frames, and waiting for its end keeps requests in calling
        // order, which the comparison of server.Requests relies on.
        rig.AdvanceUntil(() => !routine.IsRunning);
    }
}
