using Microsoft.Extensions.Configuration;

namespace nl.Orvek.Vantrel.Backend.Launch;

/// <summary>
/// The settings file. The paths in it (the data folder, certificates and their keys) are read relative to its own folder,
/// wherever the program is and whatever folder it was started in.
/// </summary>
internal static class SettingsFile
{
    public const string Name = "appsettings.json";

    private static readonly string[] PathKeys = ["data-dir", "Path", "KeyPath"];

    public static IEnumerable<KeyValuePair<string, string?>> Read(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var file = new ConfigurationBuilder().AddJsonFile(Path.GetFullPath(path), optional: true).Build();
        return file.AsEnumerable()
            .Where(setting => setting.Value is not null)
            .Select(setting => IsPath(setting.Key) && setting.Value != ""
                ? new KeyValuePair<string, string?>(setting.Key, Path.GetFullPath(setting.Value!, folder))
                : setting);
    }

    private static bool IsPath(string key) =>
        PathKeys.Contains(ConfigurationPath.GetSectionKey(key), StringComparer.OrdinalIgnoreCase);
}
