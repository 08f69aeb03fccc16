/*
 * Runs the backend as a console process and turns its outcome into an exit code. Main parses the
 * command line and either answers a help or version request or builds the options with
 * ReadOptions, starts the server and waits for a signal to complete a task. ReadOptions layers the
 * settings sources and checks the values before the server sees them. A CommandLineException, from
 * the parser or from those checks, ends the process with 2, and another failure with 1.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;
using nl.Orvek.Vantrel.Backend.Launch;

namespace nl.Orvek.Vantrel.Backend;

/// <summary>Runs the service alone, for several players, until it is interrupted.</summary>
internal static class Program
{
    private const int Failure = 1;
    private const int Misused = 2;
    /// <summary>
    /// A fixed port, so that clients can be told it beforehand; the default in BackendOptions has
    /// port 0, which picks a free one.
    /// </summary>
    private const string DefaultUrls = "http://127.0.0.1:5000";

    // The windows' timers take no longer wait than about 49 days.
    private static readonly TimeSpan LongestWindow = TimeSpan.FromDays(30);

    private static async Task<int> Main(string[] args)
    {
        // Without this option the rest of Main, server shutdown included, could run inside
        // TrySetResult on the thread that handles the signal. The handlers are registered before
        // the server starts, so a signal during the start is remembered and the await below then
        // ends at once.
        var interrupted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            var options = CommandLine.Parse(args);
            if (options.WantsHelp || options.WantsVersion)
            {
                // Help wins when both are asked for. Neither needs valid settings, since
                // ReadOptions has not run yet.
                await Console.Out.WriteLineAsync(options.WantsHelp ? CommandLine.Help : Version());
                return 0;
            }

            // The server is disposed on leaving the try block, so an error while stopping also
            // reaches the catch below and gives exit code 1.
            await using var server = await BackendServer.StartAsync(ReadOptions(options));
            await interrupted.Task;
            return 0;
        }
        catch (CommandLineException misuse)
        {
            await Console.Error.WriteLineAsync($"The backend cannot run: {misuse.Message}");
            return Misused;
        }
        catch (Exception failure)
        {
            await Console.Error.WriteLineAsync($"The backend cannot run: {failure.Message.ReplaceLineEndings(" ")}");
            return Failure;
        }

        void Stop(PosixSignalContext signal)
        {
            // Without this the default handling would end the process before the server is
            // disposed. A second signal is cancelled too, and TrySetResult then does nothing.
            signal.Cancel = true;
            interrupted.TrySetResult();
        }
    }

    private static string Version() =>
        $"Vantrel backend {typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion}";

    private static BackendOptions ReadOptions(CommandLine options)
    {
        // A later source overrides an earlier one: with MaxScore 500 in the file, 800 in the
        // environment and 900 on the command line, 900 is used.
        var settings = new ConfigurationBuilder()
            .AddInMemoryCollection(SettingsFile.Read(SettingsFile.Name))
            .AddEnvironmentVariables()
            .AddInMemoryCollection(options.Settings.Select(setting => KeyValuePair.Create(setting.Key, (string?)setting.Value)))
            .Build();

        return new BackendOptions
        {
            DataDirectory = Given("data-dir") ?? DefaultDataDirectory(),
            Database = Given("Database"),
            Urls = Addresses(Given("urls") ?? DefaultUrls),
            ClientId = ClientSetting("VANTREL_CLIENT_ID", "ClientId"),
            ClientSecret = ClientSetting("VANTREL_CLIENT_SECRET", "ClientSecret"),
            Limits = Checked(settings.GetSection("RateLimits").Get<RateLimits>() ?? new RateLimits()),
            MaxScore = AboveZero("MaxScore", settings.GetValue("MaxScore", BackendOptions.DefaultMaxScore)),
            HashesAtOnce = AboveZero("HashesAtOnce", settings.GetValue("HashesAtOnce", BackendOptions.DefaultHashesAtOnce)),
            KestrelSettings = settings.GetSection("Kestrel"),
            LoggingSettings = settings.GetSection("Logging"),
            Log = (level, message) => Console.WriteLine($"{DateTime.UtcNow:u} {level}: {message}"),
        };

        // An empty value would quietly mean another default, such as SQLite in place of the server that was meant.
        string? Given(string key) =>
            settings[key] is "" ? throw new CommandLineException($"the setting {key} is empty.") : settings[key];

        // Unlike Given, this passes over an empty value: with an empty VANTREL_CLIENT_ID, ClientId
        // is used. When both are filled the variable's name wins, even if ClientId came from the
        // command line.
        string ClientSetting(string variable, string key) =>
            new[] { settings[variable], settings[key] }.FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?? throw new InvalidOperationException(
                $"set VANTREL_CLIENT_ID and VANTREL_CLIENT_SECRET, or ClientId and ClientSecret in {SettingsFile.Name}.");
    }

    // Values that bind but that no call could work with: without these checks they would only show as failed calls.
    private static RateLimits Checked(RateLimits limits)
    {
        // Called only for the exception; the returned value is not needed.
        AboveZero("RateLimits:PerAddress", limits.PerAddress);
        AboveZero("RateLimits:PerAccount", limits.PerAccount);
        return limits.Window > TimeSpan.Zero && limits.Window <= LongestWindow
            ? limits
            : throw new CommandLineException(
                $"the setting RateLimits:Window must be above 00:00:00 and at most {LongestWindow}.");
    }

    private static int AboveZero(string key, int value) =>
        value > 0 ? value : throw new CommandLineException($"the setting {key} must be above 0.");

    /// <summary>
    /// Blank entries are dropped, so "a; ;b" gives a and b, while ";" leaves nothing and is
    /// refused.
    /// </summary>
    private static string[] Addresses(string urls) =>
        urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is { Length: > 0 } addresses
            ? addresses
            : throw new CommandLineException("the setting urls names no address.");

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist. Otherwise the result would
    /// be empty, and the data would land in a path relative to the working directory.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantrel",
        "server");
}
