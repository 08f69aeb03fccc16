using System.Collections.Concurrent;
using System.IO;
using System.Net;
using nl.Orvek.Vantrel.Backend;
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.Testing;

/// <summary>The real service on a loopback socket, with a throw-away database and cheap password hashes.</summary>
public sealed class TestBackend : IDisposable
{
    // A test fills a ranking with dozens of players, all from this machine.
    private static readonly RateLimits Limits = new() { PerAddress = 1000 };

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    private readonly IIdentityVerifier[] _verifiers;
    private BackendServer? _server;

    public TestBackend(params IIdentityVerifier[] verifiers)
    {
        _verifiers = verifiers;
        Start();
    }

    /// <summary>What a game needs to talk to this service, which it treats as its own, as it would the built-in one.</summary>
    public GameSettings Settings { get; private set; } = new()
    {
        BackendUrl = "http://127.0.0.1:0",
        ClientId = "rig",
        ClientSecret = Guid.NewGuid().ToString("N"),
        SignInScope = "",
    };

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("vantrel-backend-").FullName;

    public ConcurrentQueue<string> LogLines { get; } = [];

    /// <summary>Starts a stopped service again, on the same address and database.</summary>
    public void Start()
    {
        _server ??= BackendServer.StartAsync(new BackendOptions
        {
            DataDirectory = DataDirectory,
            ClientId = Settings.ClientId,
            ClientSecret = Settings.ClientSecret,
            Urls = [Settings.BackendUrl],
            Log = (_, line) => LogLines.Enqueue(line),
            PasswordIterations = 1,
            IdentityVerifiers = _verifiers,
            Limits = Limits,
        }).GetAwaiter().GetResult();
        Settings = Settings with { BackendUrl = _server.Address.GetLeftPart(UriPartial.Authority) };
    }

    /// <summary>
    /// Posts a call that names one account as often as the service takes such calls in a window, so that the next one is
    /// refused for too many tries.
    /// </summary>
    public void UseUpTries(string path, params (string Name, string Value)[] fields)
    {
        for (var call = 0; call < Limits.PerAccount; call++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, $"{Settings.BackendUrl}/{path}")
            {
                Content = new FormUrlEncodedContent(fields.ToDictionary(field => field.Name, field => field.Value)),
            };
            using var response = Client.Send(request);
            if (response.StatusCode == HttpStatusCode.TooManyRequests)
                throw new InvalidOperationException($"\"{path}\" was refused before its tries were used up.");
        }
    }

    public void Stop()
    {
        _server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _server = null;
    }

    /// <summary>Registers a player the way the game does, without running one.</summary>
    /// <param name="country">A numeric country code.</param>
    public TestPlayer AddPlayer(string name, string country = "") => new(Settings, name, country);

    /// <summary>Fills a level's ranking with players from all over, the best of them with that score.</summary>
    public IReadOnlyList<TestPlayer> AddRivals(int level, int count = 12, int bestScore = 1480) =>
        [.. Enumerable.Range(0, count)
            .Select(place => Rivals.Add(this, place, level, bestScore - bestScore * place / (2 * count)))];

    public void Dispose()
    {
        Stop();
        Directory.Delete(DataDirectory, recursive: true);
    }
}
