using System.Collections.Concurrent;
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.Backend.Tests.Support;

/// <summary>Gives each test a service of its own, on a loopback port and a throw-away data folder.</summary>
public abstract class ServiceTest : IAsyncLifetime
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("vantrel-backend-").FullName;

    protected ConcurrentQueue<string> Log { get; } = new();

    protected BackendServer Server { get; private set; } = null!;

    protected Client Nobody => new(Server.Address);

    protected virtual IReadOnlyList<IIdentityVerifier> Verifiers => [];

    public virtual Task InitializeAsync() => Start();

    public async Task DisposeAsync()
    {
        if (Server is not null)
            await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }

    protected async Task Start(LoopbackListener? listener = null, string? folder = null) =>
        Server = await BackendServer.StartAsync(new BackendOptions
        {
            DataDirectory = folder ?? Folder,
            ClientId = Client.ClientId,
            ClientSecret = Client.ClientSecret,
            Listener = listener,
            PasswordIterations = 1,
            IdentityVerifiers = Verifiers,
            Log = (level, message) => Log.Enqueue($"{level}: {message}"),
        });
}
