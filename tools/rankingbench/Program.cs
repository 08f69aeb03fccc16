/*
 * Measures how fast a ranking is served, once for each pair of database engine and number of
 * scores. Main makes a store for every pair, and MeasureAsync starts two servers on it, seeds it
 * and runs the measurements one after another. TimeAsync times single calls, while LoadAsync and
 * OthersBesideDeepReadersAsync count the calls that many Loops finish within LoadTime, run by
 * RunAsync. Progress goes to the error stream, so the output holds only the table and the JSON.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Json;
using System.Text.Json;
using nl.Orvek.Vantrel.Backend;
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.RankingBench;

/// <summary>
/// Times ranking pages of a crowded level over sockets, on SQLite and, when given a server, on PostgreSQL: the first page and
/// random pages one at a time, then requests a second from 16 clients against one and two instances. Prints a table, then
/// the figures as one JSON object.
/// </summary>
/// <remarks>
/// Usage: rankingbench [--postgres CONNECTION] [--scores N,N] [--spread LOW..HIGH | --spread allowed]. The scores are drawn
/// from 0..9999 by default, or from the whole range that the service takes. The PostgreSQL role must be allowed to make
/// databases.
/// </remarks>
internal static class Program
{
    /// <summary>
    /// Used both to ask for pages and to count them; ReadPageAsync refuses a page with any other
    /// number of rows.
    /// </summary>
    private const int PerPage = 25;
    private const int Samples = 400;
    private const int Clients = 16;
    /// <summary>
    /// These come first among the clients, and their calls are left out of the sum: 16 - 2 = 14 are
    /// counted.
    /// </summary>
    private const int DeepReaders = 2;
    private static readonly TimeSpan LoadTime = TimeSpan.FromSeconds(5);

    private static async Task<int> Main(string[] args)
    {
        var postgres = ValueOf(args, "--postgres");
        var sizes = (ValueOf(args, "--scores") ?? "100000,1000000").Split(',').Select(int.Parse).ToArray();
        var spread = ValueOf(args, "--spread") is { } given ? Spread(given) : (0, 9_999);
        var results = new List<Result>();
        foreach (var engine in postgres is null ? ["SQLite"] : new[] { "SQLite", "PostgreSQL" })
        {
            foreach (var scores in sizes)
            {
                // Disposed at the end of each round, so the next size or engine begins with its
                // own store.
                await using var store = await Store.MakeAsync(engine, postgres);
                results.Add(await MeasureAsync(store, scores, spread));
                Console.Error.WriteLine($"{engine} {scores:N0}: done");
            }
        }

        Print(results);
        return 0;
    }

    private static async Task<Result> MeasureAsync(Store store, int scores, (int Low, int High) spread)
    {
        var options = store.Options();
        // Both servers get the same options, so they work on the same store. Both run during all
        // measurements, also those that call only the first, which keeps the conditions equal.
        var first = await BackendServer.StartAsync(options);
        await using var second = await BackendServer.StartAsync(options);
        await using (first)
        {
            var seeding = Stopwatch.StartNew();
            store.Seed(first, scores, spread);
            Console.Error.WriteLine($"{store.Engine} {scores:N0}: seeded in {seeding.Elapsed.TotalSeconds:0} s");

            // Issued through the first server's database, yet also sent to the second, which works
            // because they share the store.
            var token = new TokenStore(first.Database).Issue(accountId: 1);
            using var http = Http(first.Address, token);
            // Rounds down, so only full pages are asked for: 100,000 scores give 4,000 pages.
            var pages = scores / PerPage;
            // A fixed seed asks for the same row of random pages in each run, which makes engines
            // easier to compare.
            var random = new Random(1);
            var firstPage = await TimeAsync(() => ReadPageAsync(http, 1));
            var randomPage = await TimeAsync(() => ReadPageAsync(http, random.Next(1, pages + 1)));

            // Arguments are evaluated from left to right and each is awaited, so the three loads
            // never overlap.
            return new Result(
                store.Engine,
                scores,
                string.Create(CultureInfo.InvariantCulture, $"{spread.Low}..{spread.High}"),
                firstPage,
                randomPage,
                PagesPerSecond: await LoadAsync([first.Address], token, pages),
                PagesPerSecondOnTwo: await LoadAsync([first.Address, second.Address], token, pages),
                OthersBesideDeepReaders: await OthersBesideDeepReadersAsync(first.Address, token, pages));
        }
    }

    private static async Task<Timing> TimeAsync(Func<Task> call)
    {
        // One call that is not timed, so that the cost of connecting and first use stays out of
        // the figures.
        await call();
        var milliseconds = new double[Samples];
        for (var sample = 0; sample < Samples; sample++)
        {
            var start = Stopwatch.GetTimestamp();
            await call();
            milliseconds[sample] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(milliseconds);
        // With 400 sorted samples the median is the one at index 200, and the 99th percentile the
        // one at 396, with three slower ones above it.
        return new Timing(Math.Round(milliseconds[Samples / 2], 2), Math.Round(milliseconds[Samples * 99 / 100], 2));
    }

    /// <summary>Random pages from 16 clients, spread over the instances, for a few seconds.</summary>
    private static async Task<double> LoadAsync(Uri[] instances, string token, int pages)
    {
        // The remainder deals the clients out in turn: with two instances each gets 8, with one it
        // gets all 16.
        var clients = Enumerable.Range(0, Clients).Select(index => Http(instances[index % instances.Length], token)).ToArray();
        // The loops run on several threads, so they draw from Random.Shared, which allows that; a
        // Random of one's own does not.
        var done = await RunAsync(clients.Select(http => Loop(() => ReadPageAsync(http, Random.Shared.Next(1, pages + 1)))));
        Array.ForEach(clients, http => http.Dispose());
        return Math.Round(done.Sum() / LoadTime.TotalSeconds);
    }

    /// <summary>The calls of 14 clients that read their own score while two others read deep random pages.</summary>
    private static async Task<double> OthersBesideDeepReadersAsync(Uri instance, string token, int pages)
    {
        var clients = Enumerable.Range(0, Clients).Select(_ => Http(instance, token)).ToArray();
        // Deep means the last tenth: with 4,000 pages the draw is 0 to 399, which gives pages
        // 3,601 to 4,000. With fewer than 10 pages it is always the last one.
        var done = await RunAsync(clients.Select((http, index) => index < DeepReaders
            ? Loop(() => ReadPageAsync(http, pages - Random.Shared.Next(0, pages / 10)))
            : Loop(() => http.GetStringAsync("score?level=1"))));
        Array.ForEach(clients, http => http.Dispose());
        // WhenAll returns the counts in the order of the clients, whichever finishes first, so
        // skipping two leaves out exactly the deep readers.
        return Math.Round(done.Skip(DeepReaders).Sum() / LoadTime.TotalSeconds);
    }

    private static async Task<int[]> RunAsync(IEnumerable<Func<CancellationToken, Task<int>>> loops)
    {
        // The clock starts here, just before the loops do. A loop that throws makes the whole
        // measurement fail once all have ended.
        using var stop = new CancellationTokenSource(LoadTime);
        return await Task.WhenAll(loops.Select(loop => Task.Run(() => loop(stop.Token))));
    }

    /// <summary>
    /// Makes a client that repeats one call until told to stop, and returns how many it finished.
    /// The token is only looked at between calls, so a call under way at the end is completed and
    /// counted, while the rate is still divided by the full LoadTime.
    /// </summary>
    private static Func<CancellationToken, Task<int>> Loop(Func<Task> call) => async stop =>
    {
        var count = 0;
        while (!stop.IsCancellationRequested)
        {
            await call();
            count++;
        }

        return count;
    };

    private static async Task ReadPageAsync(HttpClient http, int page)
    {
        var rows = await http.GetFromJsonAsync<JsonElement>($"ranking?level=1&page={page}&perPage={PerPage}");
        // Without this check a short or empty page would pass as a fast answer and flatter the
        // figures.
        if (rows.GetArrayLength() != PerPage)
            throw new InvalidOperationException($"Page {page} has {rows.GetArrayLength()} rows.");
    }

    private static HttpClient Http(Uri address, string token)
    {
        // Each client has a handler, and so connections, of its own. The proxy is off so that
        // nothing stands between client and server.
        var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };
        http.DefaultRequestHeaders.Authorization = new("Bearer", token);
        return http;
    }

    private static void Print(List<Result> results)
    {
        Console.WriteLine("| Engine | Scores | Spread | First page median / p99 ms | Random page median / p99 ms | Pages/s, one instance | Pages/s, two instances | Other calls/s beside 2 deep readers |");
        Console.WriteLine("|---|---:|---|---:|---:|---:|---:|---:|");
        foreach (var result in results)
        {
            // The invariant culture keeps the figures the same on every machine, with a point for
            // decimals and commas between thousands.
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"| {result.Engine} | {result.Scores:N0} | {result.Spread} | {result.FirstPage.MedianMs} / {result.FirstPage.P99Ms} | {result.RandomPage.MedianMs} / {result.RandomPage.P99Ms} | {result.PagesPerSecond:N0} | {result.PagesPerSecondOnTwo:N0} | {result.OthersBesideDeepReaders:N0} |"));
        }

        Console.WriteLine(JsonSerializer.Serialize(results, JsonSerializerOptions.Web));
    }

    /// <summary>
    /// Splits at the two dots, so negative bounds work: "-40..40" gives -40 and 40. Anything but
    /// two parts is refused here, and a part that is not a number fails in int.Parse.
    /// </summary>
    private static (int Low, int High) Spread(string given) => given == "allowed"
        ? (-BackendOptions.DefaultMaxScore, BackendOptions.DefaultMaxScore)
        : given.Split("..") is [var low, var high]
            ? (int.Parse(low, CultureInfo.InvariantCulture), int.Parse(high, CultureInfo.InvariantCulture))
            : throw new ArgumentException($"--spread takes LOW..HIGH or allowed, not {given}");

    /// <summary>
    /// An option without a word after it counts as absent, so the caller falls back to its default.
    /// Only the first occurrence is read.
    /// </summary>
    private static string? ValueOf(string[] args, string option) =>
        Array.IndexOf(args, option) is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;

    private sealed record Timing(double MedianMs, double P99Ms);

    /// <summary>
    /// The property names become the keys of the JSON, in camel case, so renaming one changes what
    /// readers of that output find.
    /// </summary>
    private sealed record Result(
        string Engine,
        int Scores,
        string Spread,
        Timing FirstPage,
        Timing RandomPage,
        double PagesPerSecond,
        double PagesPerSecondOnTwo,
        double OthersBesideDeepReaders);
}
