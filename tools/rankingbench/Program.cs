using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using Dapper;
using nl.Orvek.Vantrel.Backend;
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.RankingBench;

/// <summary>Times ranking pages of a crowded level over a socket, as a signed-in player, and prints them as JSON.</summary>
internal static class Program
{
    private const int Players = 100_000;
    private const int PerPage = 25;
    private const int Samples = 500;
    private const double BudgetMs = 20;

    private static async Task<int> Main()
    {
        var folder = Directory.CreateTempSubdirectory("vantrel-rankingbench-");
        try
        {
            return await MeasureAsync(folder.FullName) ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<bool> MeasureAsync(string folder)
    {
        await using var server = await BackendServer.StartAsync(
            new BackendOptions { DataDirectory = folder, ClientId = Secrets.Create(), ClientSecret = Secrets.Create() });

        // Straight into the database: over HTTP every player would cost a password hash and three trips to the disk.
        server.Database.Write(db => db.Execute(
            """
            WITH RECURSIVE counter (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM counter WHERE n < @Players)
            INSERT INTO accounts (is_guest, name, country) SELECT 0, 'Player ' || n, '528' FROM counter;
            INSERT INTO scores (account_id, level, score) SELECT id, 1, random() % 10000 FROM accounts;
            """,
            new { Players }));

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        http.DefaultRequestHeaders.Authorization = new("Bearer", new TokenStore(server.Database).Issue(accountId: 1));

        var firstPage = await TimePageAsync(http, page: 1);
        var lastPage = await TimePageAsync(http, page: Players / PerPage);
        Console.WriteLine(JsonSerializer.Serialize(new { Scores = Players, firstPage, lastPage }, JsonSerializerOptions.Web));
        return firstPage.MedianMs < BudgetMs;
    }

    private static async Task<Timing> TimePageAsync(HttpClient http, int page)
    {
        var milliseconds = new double[Samples];
        for (var sample = 0; sample < Samples; sample++)
        {
            var start = Stopwatch.GetTimestamp();
            var rows = await http.GetFromJsonAsync<JsonElement>($"ranking?level=1&page={page}&perPage={PerPage}");
            milliseconds[sample] = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 2);
            if (rows.GetArrayLength() != PerPage)
                throw new InvalidOperationException($"Page {page} has {rows.GetArrayLength()} rows.");
        }

        Array.Sort(milliseconds);
        return new Timing(milliseconds[Samples / 2], milliseconds[Samples * 99 / 100], milliseconds[^1]);
    }

    /// <summary>The slowest is normally the very first request, for which the code is still being compiled.</summary>
    private sealed record Timing(double MedianMs, double P99Ms, double SlowestMs);
}
