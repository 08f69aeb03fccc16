using System.Runtime.InteropServices;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>The entry point: turns a command line into a running game, and whatever ends it into an exit code.</summary>
internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;

    [STAThread]
    private static int Main(string[] args)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            var options = CommandLine.Parse(args);
            if (!options.WantsHelp)
                return Play(options, stop.Token);
            Tell(Console.Out, CommandLine.Help);
            return Success;
        }
        catch (LaunchException problem)
        {
            Tell(Console.Error, $"{DesktopGame.Title} cannot start: {problem.Message}");
            return Failure;
        }

        void Stop(PosixSignalContext signal)
        {
            // A second signal is left to the system, so that even a game that hangs can be ended.
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }

    private static int Play(CommandLine options, CancellationToken stop)
    {
        var content = DesktopGame.PrepareContent();
        var environment = Environment.GetEnvironmentVariables();
        var folders = PlayerFolders.Open(options.DataDirectory, environment);
        using var log = new FileLog(folders.Log, TimeProvider.System);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => LogCrash(crash.ExceptionObject);
        foreach (var line in folders.Moved)
            log.Write(LogSeverity.Info, line);
        try
        {
            var settings = LaunchSettings.Read(options, environment, AppContext.BaseDirectory, folders.Files.Root);
            DesktopGame.Run(settings, content, folders, log, stop);
            return Success;
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            LogCrash(crash);
            Tell(Console.Error, $"{DesktopGame.Title} has crashed. The details are in {folders.Log.FullPath(FileLog.FileName)}");
            return Failure;
        }

        // An exception that nothing catches ends the process right after this, so the lines before it are written out now.
        void LogCrash(object exception)
        {
            log.Write(LogSeverity.Error, $"Crashed: {exception}");
            log.Flush();
        }
    }

    private static unsafe void Tell(TextWriter console, string message)
    {
        console.WriteLine(message);

        // There a windowed program has no console to write to.
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, DesktopGame.Title, message, null);
    }
}
