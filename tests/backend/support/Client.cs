/*
 * Sends real HTTP calls to the service and turns the replies into Answers. A client is an
 * immutable record, so signing in, registering or moving to another instance yields a changed
 * copy. NewGuest creates an account and signs in to it for a token, which Send then adds to the
 * copy's calls. Save, NewGuest and Register check the status themselves; Get, Post and SignIn
 * leave that to the test.
 */
using System.Text;

namespace nl.Orvek.Vantrel.Backend.Tests.Support;

/// <summary>Calls the service over a socket the way the game does, as nobody or as a signed-in player.</summary>
public sealed record Client(Uri Address, string? Token = null, int Id = 0, string Email = "", string Password = "")
{
    public const string ClientId = "test-client";
    public const string ClientSecret = "test-client-secret";
    public const string Pair = $"client_id={ClientId}&client_secret={ClientSecret}";

    public const string WonGame = "level=1&timePlayed=60&completed=True&landedPlanes=2&completedTakeOffs=1&tapsPerPlane=5"
        + "&averageLandingTime=12.5&noiseComplaints=3&delayedPlanes=4";

    /// <summary>
    /// Redirects are not followed, so that a test sees the 3xx status itself.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });

    public Task<Answer> Get(string path) => Send(HttpMethod.Get, path);

    /// <summary>Posts a multipart form, written here as "name=value&amp;name=value".</summary>
    public Task<Answer> Post(string path, string fields = "")
    {
        var form = new MultipartFormDataContent();
        // The split stops at the first '=', so "a=b=c" sends b=c as field a. A value cannot
        // contain '&', nothing is percent-decoded, and a part without '=' throws.
        foreach (var field in fields.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(field => field.Split('=', 2)))
            form.Add(new StringContent(field[1], Encoding.UTF8), field[0]);
        return Send(HttpMethod.Post, path, form);
    }

    public async Task Save(string path, string fields) => (await Post(path, fields)).Expect(204);

    public Task<Answer> DeleteAccount() => Send(HttpMethod.Delete, "auth/delete");

    public async Task<Answer> Send(HttpMethod method, string path, HttpContent? body = null)
    {
        using var request = new HttpRequestMessage(method, new Uri(Address, path)) { Content = body };
        if (Token is not null)
            request.Headers.Add("Authorization", $"Bearer {Token}");
        using var response = await Http.SendAsync(request);
        // Null when the header is missing or gives a date instead of a number of seconds.
        var retryAfter = (int?)response.Headers.RetryAfter?.Delta?.TotalSeconds;
        return new Answer((int)response.StatusCode, await response.Content.ReadAsStringAsync(), retryAfter);
    }

    public Task<Answer> SignIn(string email, string password) =>
        Post("auth", $"grant_type=password&{Pair}&username={email}&password={password}");

    public Client WithTokenFrom(Answer signIn) => this with { Token = (string)signIn.Expect(200).Json["access_token"]! };

    public async Task<Client> NewGuest()
    {
        var made = (await Post("auth/create-ghost-account")).Expect(201).Json;
        var guest = new Client(Address, Token: null, (int)made["id"]!, (string)made["email"]!, (string)made["password"]!);
        return guest.WithTokenFrom(await SignIn(guest.Email, guest.Password));
    }

    public async Task<Client> Register(string email, string password = "Runway2024")
    {
        await Save($"auth/register/{Id}", $"email={email}&password={password}");
        // Id and Token are kept, because it is the guest's own account that gets the new address
        // and password.
        return this with { Email = email, Password = password };
    }

    /// <summary>All that the player can read back, for showing that a call changed nothing.</summary>
    public async Task<string> Everything()
    {
        string[] reads = ["user-data", "settings", "ranking?level=1", "next-level"];
        // WhenAll keeps the order of the calls, so two results can be compared as strings
        // whichever reply came first.
        return string.Join('\n', (await Task.WhenAll(reads.Select(Get))).Select(answer => answer.Expect(200).Body));
    }
}
