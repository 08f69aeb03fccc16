/*
 * Starts the backend assembly as a separate dotnet process, so that its command line, environment,
 * output and exit code can be tested. Connect reads standard output up to the line with the
 * address and gives a client for it, while WaitForExit and WaitForOutput serve runs that end by
 * themselves.
 */
using System.Diagnostics;

namespace nl.Orvek.Vantrel.Backend.Tests.Support;

/// <summary>The service run alone, as a process of its own. Disposing kills it without warning.</summary>
public sealed class ServiceProcess : IDisposable
{
    private const string Listening = "Listening on ";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process process;

    public ServiceProcess(string folder, bool withClientPair = true, string locale = "en_US", string[]? options = null)
    {
        // Port 0 lets the system pick a free port, which Connect learns from the output. The
        // relative data folder lies inside the working directory.
        string[] arguments =
            [typeof(BackendServer).Assembly.Location, .. options ?? ["--urls", "http://127.0.0.1:0", "--data-dir", "data"]];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        process = Process.Start(new ProcessStartInfo(dotnet, arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["LC_ALL"] = $"{locale}.UTF-8",
                ["VANTREL_CLIENT_ID"] = withClientPair ? Client.ClientId : null,
                ["VANTREL_CLIENT_SECRET"] = withClientPair ? Client.ClientSecret : null,
            },
        })!;
    }

    /// <summary>Waits until the service says where it listens, after the lines of a slow start, if any.</summary>
    public async Task<Client> Connect()
    {
        string? line;
        // The time limit applies to one line, not to the whole start. A null line means that the
        // output has ended, and the assertion below then fails.
        do
            line = await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        while (line is not null && !line.Contains(Listening));

        Assert.Contains(Listening, line);
        return new Client(new Uri(line!.Split(Listening)[1]));
    }

    public async Task<(int Code, string Errors)> WaitForExit() => await WaitForExit(process.StandardError);

    public async Task<(int Code, string Output)> WaitForOutput() => await WaitForExit(process.StandardOutput);

    private async Task<(int Code, string Text)> WaitForExit(StreamReader stream)
    {
        // Reading starts before the wait, because a process that fills the pipe would block on
        // writing and not exit.
        var text = stream.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, await text);
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait for the end, and until then the process may still hold its files.
        process.WaitForExit();
        process.Dispose();
    }
}
