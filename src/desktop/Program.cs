using System.Runtime.InteropServices;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>The entry point: turns a command line into a running game, and whatever ends it into an exit code.</summary>
internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;

    // A box that nobody closes would keep a game that cannot start from ending.
    private static readonly TimeSpan LongestBox = TimeSpan.FromSeconds(8);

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
            Tell(Console.Out, CommandLine.Help, inBox: false);
            return Success;
        }
        catch (LaunchException problem)
        {
            Tell(Console.Error, $"{DesktopGame.Title} cannot start: {problem.Message}", problem.InBox);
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
        var files = PlayerFolder.Open(options.DataDirectory);
        using var hold = FolderLock.Take(files);
        var log = new FileLog(files, TimeProvider.System);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => LogCrash(crash.ExceptionObject);
        try
        {
            var environment = Environment.GetEnvironmentVariables();
            var settings = LaunchSettings.Read(options, environment, AppContext.BaseDirectory, files.Root);
            DesktopGame.Run(settings, content, files, log, stop);
            return Success;
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            LogCrash(crash);
            Tell(Console.Error, $"{DesktopGame.Title} has crashed. The details are in {files.FullPath(FileLog.FileName)}", inBox: false);
            return Failure;
        }

        void LogCrash(object exception) => log.Write(LogSeverity.Error, $"Crashed: {exception}");
    }

    /// <param name="inBox">
    /// Also where there is a console, for a game that cannot start: the box goes by itself after a while, as it has to end. Without
    /// a display the box is simply not shown.
    /// </param>
    private static unsafe void Tell(TextWriter console, string message, bool inBox)
    {
        console.WriteLine(message);
        if (inBox)
        {
            var ending = new Thread(() =>
            {
                Thread.Sleep(LongestBox);
                Environment.Exit(Failure);
            })
            { IsBackground = true };
            ending.Start();
        }

        // On Windows a windowed program has no console to write to.
        if (inBox || OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, DesktopGame.Title, message, null);
    }
}
