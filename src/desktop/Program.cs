using System.Runtime.InteropServices;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>The entry point: turns a command line into a running game, and whatever ends it into an exit code.</summary>
internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;

    private static readonly TimeSpan LongestRefusal = TimeSpan.FromSeconds(8);

    [STAThread]
    private static int Main(string[] args)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            var options = CommandLine.Parse(args);
            if (!options.WantsHelp && !options.WantsVersion)
                return Play(options, stop.Token);
            Inform(options.WantsHelp ? CommandLine.Help : $"{DesktopGame.Title} {DesktopGame.Version}");
            return Success;
        }
        catch (LaunchException problem)
        {
            // A box that nobody closes would keep this game from ending, beside one that may be running.
            EndWithin(LongestRefusal);
            Complain($"{DesktopGame.Title} cannot start: {problem.Message}");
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
        using var hold = FolderLock.Take(folders.Files);
        var moved = folders.MoveEarlierFiles();
        using var log = new FileLog(folders.Log, TimeProvider.System);
        var details = $"The details are in {folders.Log.FullPath(FileLog.FileName)}";
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            Report("Crashed", crash.ExceptionObject);
            MessageBox.Show($"{DesktopGame.Title} has crashed. {details}");
        };
        try
        {
            var settings = LaunchSettings.Read(options, environment, AppContext.BaseDirectory, folders.Files.Root);
            DesktopGame.Run(settings, content, folders, moved, log, stop);
            return Success;
        }
        catch (LaunchException problem)
        {
            Report("Cannot start", problem);
            Complain($"{DesktopGame.Title} cannot start: {problem.Message} {details}");
            return Failure;
        }
        catch (Exception crash)
        {
            Report("Crashed", crash);
            Complain($"{DesktopGame.Title} has crashed. {details}");
            return Failure;
        }

        // An exception that nothing catches ends the process soon after this, so the lines before it are written out now.
        void Report(string what, object exception)
        {
            log.Write(LogSeverity.Error, $"{what}: {exception}");
            log.Flush();
        }
    }

    private static void EndWithin(TimeSpan time) => new Thread(() =>
    {
        Thread.Sleep(time);
        Environment.Exit(Failure);
    })
    { IsBackground = true }.Start();

    /// <summary>On the console, and on Windows also in a box, as a windowed program there has no console.</summary>
    private static void Inform(string message)
    {
        Console.WriteLine(message);
        if (OperatingSystem.IsWindows())
            MessageBox.Show(message, isError: false);
    }

    /// <summary>On the console and in a box, as a player who started the game from a menu sees no console.</summary>
    private static void Complain(string message)
    {
        Console.Error.WriteLine(message);
        MessageBox.Show(message);
    }
}
