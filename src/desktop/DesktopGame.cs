using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using nl.Orvek.Engine.Vault;
using nl.Orvek.Vantrel.Online;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Puts the window, the sound device, the backend and the game together, in the order that shows a picture soonest.
/// </summary>
internal static class DesktopGame
{
    public const string Title = "Vantrel";

    private const string Icon = "brand/app-icon";

    public static string Version =>
        typeof(DesktopGame).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    private static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>
    /// Starts parsing the pictures, in the order that a player meets them, while the window is still being opened.
    /// </summary>
    public static ContentFolder PrepareContent()
    {
        var content = new ContentFolder(FilePath.Join(AppContext.BaseDirectory, "content"));
        content.PreparePictures(
            "brand", "menu", "icons", "airport", "levels", "planes", "hud", "weather", "badges", "destinations");
        return content;
    }

    /// <param name="moved">What was moved from where an earlier version kept it, a line each, logged after the version.</param>
    public static void Run(
        LaunchSettings settings,
        ContentFolder content,
        PlayerFolders folders,
        IReadOnlyList<string> moved,
        ILogSink log,
        CancellationToken stop)
    {
        // Before the window, as opening it can take long, and the log then tells of it.
        log.Write(LogSeverity.Info, $"{Title} {Version} on {RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}.");
        foreach (var line in moved)
            log.Write(LogSeverity.Info, line);
        var opening = Stopwatch.StartNew();
        using var window = GameWindow.Open(log, settings.Renderer, WindowPlacement.Read(folders.Files));
        log.Write(LogSeverity.Info, $"Drawn {window.DrawnWith}, in a window opened in {opening.ElapsedMilliseconds} ms.");
        var secrets = new EncryptedStorage(folders.Files, log);
        using var backend = settings.Game.BackendUrl == "" ? BuiltInBackend.Bind(folders.Data, log, TimeProvider.System) : null;
        var host = CreateHost(content, folders.Files, secrets, log);
        using var runtime = VantrelApp.Start(host, backend?.Serving(settings.Game) ?? settings.Game);
        using var audio = AudioOutput.Open(runtime.Mixer, log);
        var loop = new GameLoop(runtime, window);

        loop.RunFrame();
        log.Write(LogSeverity.Info, $"First picture after {Uptime().TotalMilliseconds:0} ms.");
        window.SetIcon(content.Picture(Icon));
        backend?.Start();

        loop.Run(stop);
        KeepPlacement(window.Placement, folders.Files, log);
        log.Write(LogSeverity.Info, $"Closing after {runtime.Time.Frame} frames in {runtime.Time.RealNow:0.0} s.");
    }

    private static Host CreateHost(ContentFolder content, DataFolder files, IProtectedStorage secrets, ILogSink log) => new()
    {
        Content = content,
        Files = files,
        Secrets = secrets,
        SignIn = UnavailableSignIn.Services,
        Log = log,
        Clipboard = new SystemClipboard(),
        Links = new LinkOpener(address => SDL_OpenURL(address)),
        Clock = TimeProvider.System,
        Device = new DeviceInfo(
            Model: RuntimeInformation.RuntimeIdentifier,
            Environment.MachineName,
            Type: "Desktop",
            RuntimeInformation.OSDescription),
        Seed = Random.Shared.Next(),
        IsDevelopmentBuild = IsDebugBuild,
    };

    private static void KeepPlacement(WindowPlacement placement, DataFolder files, ILogSink log)
    {
        try
        {
            placement.Write(files);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            log.Write(LogSeverity.Warning, $"The window's place is not kept: {failure.Message}");
        }
    }

    private static TimeSpan Uptime()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }
}
