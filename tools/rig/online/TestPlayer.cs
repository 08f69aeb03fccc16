/*
 * Creates an account over HTTP and then acts for it with plain calls to the backend. The
 * constructor makes a guest, logs in with the guest's credentials, and then registers and names
 * the account; the token from that login goes with the later calls. Scores and Plays return the
 * player so that calls can be chained, and SignedInOn hands the same token to a machine. Requests
 * go through Send, which throws on a failing status.
 */
using System.Net;
using System.Text.Json.Nodes;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>A registered account on a <see cref="TestBackend"/>, and a line to it that does not go through any game.</summary>
public sealed class TestPlayer
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    private readonly string _backendUrl;
    private readonly string _token = "";

    internal TestPlayer(GameSettings settings, string name, string country)
    {
        _backendUrl = settings.BackendUrl;
        // This call has to come first: its answer holds the id used in the e-mail address and the
        // register path, and the credentials that the token is asked for with.
        var guest = Post("auth/create-ghost-account")!;
        Id = (int)guest["id"]!;
        Email = $"player{Id}@example.com";
        _token = (string)Post(
            "auth", ("grant_type", "password"), ("client_id", settings.ClientId), ("client_secret", settings.ClientSecret),
            ("username", guest["email"]), ("password", guest["password"]))!["access_token"]!;
        Post($"auth/register/{Id}", ("email", Email), ("password", Password));
        Post("update-user-data", ("name", name), ("countryOfOrigin", country));
    }

    public int Id { get; }
    public string Email { get; }
    public string Password { get; } = $"Runway-{Guid.NewGuid().ToString()[..8]}9!";

    /// <summary>Also unlocks the level after it.</summary>
    public TestPlayer Scores(int level, int score)
    {
        Post("score", ("level", level), ("score", score));
        return this;
    }

    public TestPlayer Plays(TrackingData game)
    {
        Post(
            "add-user-stats", ("level", game.LevelIndex), ("timePlayed", (int)game.PlayTime), ("completed", game.IsLevelWon),
            ("landedPlanes", game.PlanesLanded), ("completedTakeOffs", game.PlanesDeparted), ("tapsPerPlane", game.TotalTaps),
            ("averageLandingTime", game.AverageTimeToLand), ("noiseComplaints", game.NoiseComplaints),
            ("delayedPlanes", game.DelayedPlanes));
        return this;
    }

    /// <summary>What the backend answers this player, such as their "user-data".</summary>
    public JsonNode Get(string path) => Send(HttpMethod.Get, path, null)!;

    /// <summary>Makes the machine's next run start with this player signed in.</summary>
    public TestMachine SignedInOn(TestMachine machine)
    {
        // The token goes into the machine's secrets and the flags into its preferences file, so
        // this must be called before the run that should find them.
        machine.Host.Secrets.Set(APIManager.ACCESS_TOKEN_KEY, _token);
        return machine.WithPreferences((APIManager.IS_GHOST_KEY, 0), (PlayerPrefKeys.AppPrefs.APP_OPENED_ONCE, 1));
    }

    internal LoginParameters Credentials => new(Email, Password);

    private JsonNode? Post(string path, params (string Name, object? Value)[] fields)
    {
        // Invariant formatting keeps the decimal point under any culture, so 2.5 is sent as "2.5";
        // null becomes empty text, and a repeated field name throws.
        var form = fields.ToDictionary(field => field.Name, field => FormattableString.Invariant($"{field.Value}"));
        return Send(HttpMethod.Post, path, new FormUrlEncodedContent(form));
    }

    private JsonNode? Send(HttpMethod method, string path, HttpContent? content)
    {
        using var request = new HttpRequestMessage(method, $"{_backendUrl}/{path}") { Content = content };
        request.Headers.Authorization = new("Bearer", _token);
        using var response = Client.Send(request).EnsureSuccessStatusCode();
        // A 204 answer has no body to parse, so it gives null.
        return response.StatusCode == HttpStatusCode.NoContent ? null : JsonNode.Parse(response.Content.ReadAsStream());
    }
}
