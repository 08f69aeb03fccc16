using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;

namespace nl.Orvek.Vantrel.Backend;

/// <summary>Runs the service alone, for several players, until it is interrupted.</summary>
internal static class Program
{
    private const string SettingsFile = "appsettings.json";
    private const string DefaultUrls = "http://127.0.0.1:5000";

    private static async Task<int> Main(string[] args)
    {
        var interrupted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            await using var server = await BackendServer.StartAsync(ReadOptions(args));
            await interrupted.Task;
            return 0;
        }
        catch (Exception failure)
        {
            await Console.Error.WriteLineAsync($"The backend cannot run: {failure.Message}");
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            interrupted.TrySetResult();
        }
    }

    private static BackendOptions ReadOptions(string[] args)
    {
        var settings = new ConfigurationBuilder()
            .AddJsonFile(Path.GetFullPath(SettingsFile), optional: true)
            .AddEnvironmentVariables()
            .AddCommandLine(args)
            .Build();

        return new BackendOptions
        {
            DataDirectory = settings["data-dir"] ?? DefaultDataDirectory(),
            Urls = (settings["urls"] ?? DefaultUrls).Split(';', StringSplitOptions.RemoveEmptyEntries),
            ClientId = ClientSetting("VANTREL_CLIENT_ID", "ClientId"),
            ClientSecret = ClientSetting("VANTREL_CLIENT_SECRET", "ClientSecret"),
            KestrelSettings = settings.GetSection("Kestrel"),
            Log = (level, message) => Console.WriteLine($"{DateTime.UtcNow:u} {level}: {message}"),
        };

        string ClientSetting(string variable, string key) =>
            new[] { settings[variable], settings[key] }.FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?? throw new InvalidOperationException(
                $"set VANTREL_CLIENT_ID and VANTREL_CLIENT_SECRET, or ClientId and ClientSecret in {SettingsFile}.");
    }

    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantrel",
        "server");
}
