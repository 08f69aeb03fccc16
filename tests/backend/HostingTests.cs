/*
 * Tests how the backend starts, reads its settings, listens and stops. Some tests host it inside
 * the test process, handing `Start` a `LoopbackListener` that already accepts connections; the
 * others run it alone as a `ServiceProcess` on the test's folder. Settings go into an
 * `appsettings.json` written before the process starts. A run that should work is reached through
 * `Connect`, and one that should end is judged by its exit code and its output.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.RegularExpressions;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Tests;

public sealed class HostingTests : ServiceTest
{
    /// <summary>
    /// Nothing is started ahead of a test, so `Server` can be used only after the test has called
    /// `Start` itself.
    /// </summary>
    protected override Task StartFirst() => Task.CompletedTask;

    [Fact]
    public async Task A_request_sent_before_the_start_waits_for_it_and_stopping_closes_the_port()
    {
        var listener = new LoopbackListener();
        using var early = new TcpClient(listener.Address.Host, listener.Address.Port);
        // Written before `Start`, so the request has to wait in the connection until the server
        // takes over the listener.
        await early.GetStream().WriteAsync("GET / HTTP/1.1\r\nHost: x\r\n\r\n"u8.ToArray());

        await Start(listener);

        using var reader = new StreamReader(early.GetStream());
        Assert.Equal("HTTP/1.1 200 OK", await reader.ReadLineAsync());
        // The server keeps the listener's port, so clients that learned the address early stay
        // right.
        Assert.Equal(listener.Address, Server.Address);
        await Server.DisposeAsync();
        await Assert.ThrowsAsync<HttpRequestException>(() => Nobody.Get(""));
    }

    [Fact]
    public async Task A_failed_start_lets_go_of_the_requests_that_were_waiting()
    {
        // A file stands where the data folder should be, which makes the start fail.
        var notAFolder = Path.Combine(Folder, "file");
        File.WriteAllText(notAFolder, "");
        var listener = new LoopbackListener();
        // Deliberately not awaited: the request has to be pending while the start fails.
        var waiting = new Client(listener.Address).Get("");

        await Assert.ThrowsAnyAsync<IOException>(() => Start(listener, notAFolder));

        // Dropped before or after the connection was taken, depending on how far the client got.
        var dropped = await Record.ExceptionAsync(() => waiting);
        Assert.True(dropped is HttpRequestException or SocketException, $"{dropped}");
    }

    [Fact]
    public async Task Hosted_in_a_process_it_ignores_the_web_frameworks_variables()
    {
        // Two ways to give ASP.NET Core an address: its own variable, and a Kestrel endpoint in
        // which `__` stands for the colon of a nested setting.
        string[] variables = ["ASPNETCORE_URLS", "ASPNETCORE_Kestrel__Endpoints__Http__Url"];
        try
        {
            Array.ForEach(variables, name => Environment.SetEnvironmentVariable(name, "http://0.0.0.0:1"));
            await Start(new LoopbackListener());
        }
        finally
        {
            // Environment variables belong to the whole process, so they are removed even if the
            // start fails, or later tests would inherit them.
            Array.ForEach(variables, name => Environment.SetEnvironmentVariable(name, null));
        }

        // A single line with the loopback address shows that neither variable moved the server or
        // added a second address.
        Assert.Equal($"Information: Listening on http://127.0.0.1:{Server.Address.Port}", Assert.Single(Log));
    }

    /// <summary>
    /// German writes 12.5 as "12,5", and Turkish lowers "I" to a dotless "ı", so "IRIS" would no
    /// longer match "iris". Parsing, storing and comparing must not follow the locale.
    /// </summary>
    [Theory, InlineData("de_DE"), InlineData("tr_TR")]
    public async Task Run_alone_in_any_locale_it_keeps_what_it_answered_when_it_is_killed(string locale)
    {
        Client player;
        // The block ends the first process before the second one opens the same folder.
        using (var first = new ServiceProcess(Folder, locale: locale))
        {
            player = await (await (await first.Connect()).NewGuest()).Register("iris@example.com");
            await player.Save("add-user-stats", Client.WonGame);
            await player.Save("score", "level=1&score=-70");
        }

        using var second = new ServiceProcess(Folder, locale: locale);
        // The new process has its own address, but the client keeps its old token, which therefore
        // has to be stored on disk.
        player = player with { Address = (await second.Connect()).Address };

        (await player.Get("score?level=1")).ExpectJson("""{"highScore":-70}""");
        Assert.Equal(12.5, (double)(await player.Get("user-data")).Json["userStats"]!["averageLandingTime"]!);
        (await player.SignIn("IRIS@example.com", player.Password)).Expect(200);
    }

    [Fact]
    public async Task Run_alone_it_needs_a_client_pair_which_its_settings_file_can_give()
    {
        // Runs before the settings file exists. It has to stop with an error of one line that
        // names the missing variable; the same call succeeds below once the file gives the pair.
        using var without = new ServiceProcess(Folder, withClientPair: false);
        var (code, errors) = await without.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Contains("VANTREL_CLIENT_SECRET", Assert.Single(errors.Trim().Split('\n')));

        File.WriteAllText(
            Path.Combine(Folder, "appsettings.json"),
            $$"""{"ClientId":"{{Client.ClientId}}","ClientSecret":"{{Client.ClientSecret}}"}""");
        using var configured = new ServiceProcess(Folder, withClientPair: false);
        Assert.NotNull((await (await configured.Connect()).NewGuest()).Token);
    }

    [Fact]
    public async Task Run_alone_it_takes_the_bound_on_scores_from_its_settings()
    {
        // The bound counts in both directions: -500 and 500 are accepted, 501 is refused.
        File.WriteAllText(Path.Combine(Folder, "appsettings.json"), """{"MaxScore": 500}""");
        using var service = new ServiceProcess(Folder);
        var player = await (await service.Connect()).NewGuest();

        await player.Save("score", "level=0&score=-500");
        (await player.Post("score", "level=0&score=501")).ExpectError(400, "invalid_score");
        await player.Save("score", "level=0&score=500");
    }

    [Fact]
    public async Task Run_alone_it_lists_its_options_says_its_version_and_refuses_any_other_in_one_line()
    {
        using (var help = new ServiceProcess(Folder, options: ["--help"]))
        {
            var (code, output) = await help.WaitForOutput();
            Assert.Equal(0, code);
            Assert.All(["--urls", "--data-dir", "--database", "--version"], option => Assert.Contains(option, output));
        }

        // The `is var` pattern only names the two results inside the expression, so that the line
        // ending can be trimmed before comparing.
        using (var version = new ServiceProcess(Folder, options: ["--version"]))
            Assert.Equal((0, "Vantrel backend 1.0.0"), (await version.WaitForOutput()) is var (code, line) ? (code, line.Trim()) : default);

        // Misspelt options, an option without its value, a stray word, and empty values in both
        // spellings, with `=` and as a separate argument.
        string[][] wrongs =
        [
            ["--url", "http://127.0.0.1:0"], ["--datadir=data"], ["--urls"], ["data"],
            ["--urls="], ["--database="], ["--data-dir="], ["--database", ""], ["--urls", ""],
        ];
        foreach (var wrong in wrongs)
        {
            using var refused = new ServiceProcess(Folder, options: wrong);
            var (code, errors) = await refused.WaitForExit();
            Assert.Equal(2, code);
            // After trimming, `[^\n]+$` allows no second line, so a stack trace would fail.
            Assert.Matches(@"^The backend cannot run: [^\n]+$", errors.Trim());
        }
    }

    [Theory, InlineData("Database"), InlineData("urls"), InlineData("data-dir")]
    public async Task Run_alone_it_refuses_an_empty_setting_in_one_line(string setting)
    {
        // With `$$`, only double braces insert a value and single ones stay JSON: `{"urls": ""}`.
        File.WriteAllText(Path.Combine(Folder, "appsettings.json"), $$"""{"{{setting}}": ""}""");

        // No options are passed, so that the empty value in the file is the one put to the test.
        using var refused = new ServiceProcess(Folder, options: []);
        var (code, errors) = await refused.WaitForExit();

        Assert.Equal((2, $"The backend cannot run: the setting {setting} is empty."), (code, errors.Trim()));
    }

    /// <summary>
    /// Zero and negative values are refused, and so are a window of sixty days, which is how
    /// `60.00:00:00` reads, and address lists that hold only separators.
    /// </summary>
    [Theory]
    [InlineData("RateLimits:PerAddress", "0"), InlineData("RateLimits:PerAddress", "-1")]
    [InlineData("RateLimits:PerAccount", "0"), InlineData("RateLimits:PerAccount", "-1")]
    [InlineData("RateLimits:Window", "00:00:00"), InlineData("RateLimits:Window", "-00:01:00")]
    [InlineData("RateLimits:Window", "60.00:00:00")]
    [InlineData("MaxScore", "-5"), InlineData("MaxScore", "0"), InlineData("HashesAtOnce", "0")]
    [InlineData("urls", ";"), InlineData("urls", " ; ")]
    public async Task Run_alone_it_refuses_in_one_line_a_setting_that_would_break_its_calls(string setting, string value)
    {
        // Builds the JSON from the inside out: for `RateLimits:Window` it wraps the value as
        // `{"Window": "00:00:00"}` and then as `{"RateLimits": {"Window": "00:00:00"}}`. A name
        // without a colon gets one level.
        var nested = setting.Split(':').Reverse().Aggregate($"\"{value}\"", (inner, key) => $$"""{"{{key}}": {{inner}}}""");
        File.WriteAllText(Path.Combine(Folder, "appsettings.json"), nested);

        using var refused = new ServiceProcess(Folder, options: ["--data-dir", "data"]);
        var (code, errors) = await refused.WaitForExit();

        Assert.Equal(2, code);
        Assert.Matches($@"^The backend cannot run: the setting {Regex.Escape(setting)} [^\n]+\.$", errors.Trim());
    }

    [Fact]
    public async Task Run_alone_it_says_in_words_when_its_data_folder_cannot_be_made()
    {
        File.WriteAllText(Path.Combine(Folder, "file"), "");
        // A path below a plain file, where no folder can be made.
        var folder = Path.Combine(Folder, "file", "data");

        using var refused = new ServiceProcess(Folder, options: ["--urls", "http://127.0.0.1:0", "--data-dir", folder]);
        var (code, errors) = await refused.WaitForExit();

        // The exit code is 1 here, where wrong options and settings give 2.
        Assert.Equal((1, $"The backend cannot run: the folder {folder} cannot be made."), (code, errors.Trim()));
    }

    [Fact]
    public async Task The_paths_in_its_settings_file_are_read_from_the_files_folder()
    {
        var run = Directory.CreateDirectory(Path.Combine(Folder, "run")).FullName;
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        // Valid from a day ago until tomorrow, so that the present lies well inside the period.
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        File.WriteAllText(Path.Combine(run, "service.pem"), certificate.ExportCertificatePem());
        File.WriteAllText(Path.Combine(run, "service.key"), key.ExportPkcs8PrivateKeyPem());
        // The data folder, the certificate and its key are all given as relative paths, which have
        // to resolve against `run`.
        File.WriteAllText(Path.Combine(run, "appsettings.json"), """
            {"data-dir": "players", "urls": "https://127.0.0.1:0",
             "Kestrel": {"Certificates": {"Default": {"Path": "service.pem", "KeyPath": "service.key"}}}}
            """);

        using var service = new ServiceProcess(run, options: []);
        // Only the address is taken from this client; the request goes through one that accepts
        // the self-signed certificate.
        var address = (await service.Connect()).Address;

        // Accepts exactly the certificate made above, compared by hash. An answer thus proves that
        // the service found both PEM files and did not present another certificate.
        using var https = new HttpClient(new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions = { RemoteCertificateValidationCallback = (_, presented, _, _) => presented?.GetCertHashString() == certificate.GetCertHashString() },
        });
        Assert.Equal(HttpStatusCode.Created, (await https.PostAsync(new Uri(address, "auth/create-ghost-account"), null)).StatusCode);
        // The database lies in `players` beside the settings file, so the data folder was resolved
        // from there as well.
        Assert.True(File.Exists(Path.Combine(run, "players", SqliteEngine.FileName)));
    }
}
