using Microsoft.Extensions.Diagnostics.HealthChecks;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Hosting;

/// <summary>For <c>GET /health</c>: healthy while the database answers a query on the tables, and takes changes.</summary>
internal sealed class DatabaseCheck(Database database) : IHealthCheck
{
    public Task<HealthCheckResult> CheckHealthAsync(HealthCheckContext context, CancellationToken cancellationToken = default) =>
        Task.FromResult(database.Answers() ? HealthCheckResult.Healthy() : HealthCheckResult.Unhealthy("the database does not answer"));
}
