/*
 * Checks how HTTPAPIManager signs in and keeps its token fresh. One test feeds it good and bad
 * answers and sees whether the token is replaced; the other lets game time pass in tenths of a
 * second and counts the requests that reach the server. Both start from the token "old", so an
 * unchanged value means that the answer was refused.
 */
using nl.Orvek.Managers;
using nl.Orvek.Utils.Enums;

namespace nl.Orvek.Vantrel.Tests;

public sealed class TokenRefreshTests
{
    /// <summary>
    /// Status 200 is not enough: the body must be JSON with an "access_token". A 401 is refused
    /// even when its body holds one.
    /// </summary>
    [Theory]
    [InlineData(200, """{"access_token":"new"}""", LoadingState.FINISHED, "new")]
    [InlineData(200, """{"token":"new"}""", LoadingState.OUTPUT_PARSING_FAILED, "old")]
    [InlineData(200, "new", LoadingState.OUTPUT_PARSING_FAILED, "old")]
    [InlineData(401, """{"access_token":"new"}""", LoadingState.REQUEST_FAILED, "old")]
    public void Only_a_good_answer_replaces_the_token(int status, string body, LoadingState outcome, string token)
    {
        using var server = ScriptedServer.Answering(status, body);
        using var rig = new Rig();
        var client = Client(server);
        List<LoadingState> heard = [];

        client.PostAuthentication(
            new Dictionary<string, string> { ["grant_type"] = "mine" }, "other", r => heard.Add(r.LoadingState));
        // After three frames for the answer come 700 of 0.1 seconds, or 70 seconds. No answer here
        // names a lifetime, so no refresh may follow and the server must still count one request.
        rig.Step(frames: 3, secondsEach: 0.1).Step(frames: 700, secondsEach: 0.1);

        Assert.Equal([outcome], heard);
        Assert.Equal(token, client.AccessToken);
        var request = Assert.Single(server.Requests);
        Assert.Equal("POST /v1/auth", request.Line);
        Assert.Matches("(?s)grant_type.*mine.*client_id.*game", request.Body);
    }

    /// <summary>
    /// The wait is the lifetime less 3600 seconds but at least 60: 3700 gives 100, while 3000 would
    /// give -600 and so becomes 60.
    /// </summary>
    [Theory, InlineData(3700, 100), InlineData(3000, 60)]
    public void One_refresh_comes_an_hour_before_expiry_and_another_on_resuming_until_the_logout(int lifetime, int wait)
    {
        using var server =
            ScriptedServer.Answering(200, $$"""{"access_token":"a","refresh_token":"fresh","expires_in":{{lifetime}}}""");
        using var rig = new Rig();
        var client = Client(server);
        int RequestsAfter(int seconds, bool resuming = false)
        {
            // Pausing and then resuming only happens when asked for; otherwise both calls leave
            // the game running.
            rig.Runtime.SetPaused(resuming);
            rig.Runtime.SetPaused(false);
            rig.Step(frames: seconds * 10, secondsEach: 0.1);
            return server.Requests.Count;
        }

        client.PostAuthentication();
        client.PostAuthentication("ada", "secret");

        // Two sign-ins make 2 requests but leave one timer, so passing the wait adds one, not two.
        // Resuming adds the fourth at once, long before the next wait is over.
        Assert.Equal([2, 3, 4], [RequestsAfter(wait - 1), RequestsAfter(2), RequestsAfter(1, resuming: true)]);
        Assert.Matches("(?s)refresh_token.*fresh.*grant_type.*refresh_token", server.Requests.Last().Body);
        client.Logout();
        Assert.Equal(4, RequestsAfter(2 * wait, resuming: true));
    }

    private static HTTPAPIManager Client(ScriptedServer server) => Scenes.Add(new Node("Client"))
        .Attach(new HTTPAPIManager { APIBaseURL = server.Url, APIAuthPrefix = "v1/", ClientID = "game", AccessToken = "old" });
}
