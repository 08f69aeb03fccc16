using System.Collections;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Where each kind of the player's files lives: settings and progress; the log; and the built-in backend's accounts with the
/// uploads that wait for a backend. Each is where the system keeps that kind, unless the player chose one folder for all.
/// </summary>
internal sealed record FolderPlaces(string Settings, string Log, string Data)
{
    public static FolderPlaces All(string folder) => new(folder, folder, folder);

    public static FolderPlaces OfSystem(IDictionary environment)
    {
        var roaming = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var local = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        return OperatingSystem.IsWindows() ? Named(roaming, local, local)
            : OperatingSystem.IsMacOS() ? All(FilePath.Join(roaming, DesktopGame.Title))
            : OfXdg(environment, home);
    }

    /// <summary>By the XDG base directory rules: a variable that is unset, empty or relative leaves its default.</summary>
    public static FolderPlaces OfXdg(IDictionary environment, string home)
    {
        return Named(Base("XDG_CONFIG_HOME", ".config"), Base("XDG_STATE_HOME", ".local/state"), Base("XDG_DATA_HOME", ".local/share"));

        string Base(string variable, string fallback) =>
            environment[variable] is string { Length: > 0 } path && FilePath.IsPathFullyQualified(path)
                ? path
                : FilePath.Join(home, fallback);
    }

    private static FolderPlaces Named(string settings, string log, string data) => new(
        FilePath.Join(settings, DesktopGame.Title), FilePath.Join(log, DesktopGame.Title), FilePath.Join(data, DesktopGame.Title));
}
