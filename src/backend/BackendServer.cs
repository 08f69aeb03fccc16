using nl.Orvek.Vantrel.Backend.Hosting;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend;

/// <summary>The running service. It leaves the console, signals and settings to the process that hosts it.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly Lazy<Task> stopped;

    private BackendServer(WebApplication app)
    {
        this.app = app;
        stopped = new Lazy<Task>(() => Task.Run(StopAsync));
        Address = new Uri(app.Urls.First());
    }

    /// <summary>The address that was bound; the first, if there are several.</summary>
    public Uri Address { get; }

    internal IServiceProvider Services => app.Services;

    internal Database Database => Services.GetRequiredService<Database>();

    /// <summary>Starts the service without holding up the calling thread. The task ends when it answers requests.</summary>
    public static Task<BackendServer> StartAsync(BackendOptions options) => Task.Run(async () =>
    {
        WebApplication? app = null;
        try
        {
            ArgumentException.ThrowIfNullOrEmpty(options.ClientId);
            ArgumentException.ThrowIfNullOrEmpty(options.ClientSecret);
            app = ServiceBuilder.Build(options);

            // Opened now, so that an unusable data folder fails the start and not every request.
            app.Services.GetRequiredService<Database>();
            await app.StartAsync();
            app.Logger.LogInformation("Listening on {Addresses}", string.Join(", ", app.Urls));
            return new BackendServer(app);
        }
        catch
        {
            options.Listener?.Dispose();
            if (app is not null)
                await app.DisposeAsync();
            throw;
        }
    });

    /// <summary>Gives running requests a moment to finish, then frees the port and the database.</summary>
    public ValueTask DisposeAsync() => new(stopped.Value);

    private async Task StopAsync()
    {
        await using (app)
            await app.StopAsync();
    }
}
