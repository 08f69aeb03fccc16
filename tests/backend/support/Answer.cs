/*
 * Holds one reply with checks that fail the running test; Expect returns the answer itself, so
 * that a status check can lead straight into reading the body.
 */
using System.Text.Json.Nodes;

namespace nl.Orvek.Vantrel.Backend.Tests.Support;

/// <summary>The status and body with which the service answered a call.</summary>
public sealed record Answer(int Status, string Body, int? RetryAfter = null)
{
    public JsonNode Json => JsonNode.Parse(Body)!;

    public Answer Expect(int status)
    {
        Assert.True(Status == status, $"Expected {status}, got {Status} {Body}");
        return this;
    }

    public void ExpectError(int status, string code) => Expect(status).ExpectBody($$"""{"error":"{{code}}"}""");

    public void ExpectJson(string json) => Expect(200).ExpectBody(json);

    /// <summary>
    /// Parsing and rewriting both sides drops differences in white space, but the order of members
    /// still counts.
    /// </summary>
    private void ExpectBody(string json) => Assert.Equal(JsonNode.Parse(json)!.ToJsonString(), Json.ToJsonString());
}
