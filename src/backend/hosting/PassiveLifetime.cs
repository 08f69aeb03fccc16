using Microsoft.Extensions.Hosting;

namespace nl.Orvek.Vantrel.Backend.Hosting;

/// <summary>Replaces the default lifetime, which would take Ctrl+C and SIGTERM away from the hosting process.</summary>
internal sealed class PassiveLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
