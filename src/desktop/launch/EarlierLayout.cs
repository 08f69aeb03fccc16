using nl.Orvek.Vantrel.OfflinePackage;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Earlier versions kept every file in the settings folder. This moves the log and the larger data to their own places, so
/// a later start finds nothing left to move. Nothing is overwritten: a file whose name is taken at its new place stays put.
/// </summary>
internal static class EarlierLayout
{
    /// <summary>The folder of the uploads that wait for a backend.</summary>
    public static string Uploads { get; } = OfflinePackageManager.PATH_OFFLINE_PACKAGES.TrimStart('/');

    private static IReadOnlyList<string> DataFolders { get; } = [BuiltInBackend.Folder, Uploads];

    private static IReadOnlyList<string> LogFiles { get; } = [FileLog.FileName, $"{FileLog.FileName}.1"];

    /// <returns>A line for each thing moved, and for each that had to stay.</returns>
    public static IReadOnlyList<string> MoveOut(FolderPlaces places)
    {
        var report = new List<string>();
        foreach (var (names, place) in new[] { (LogFiles, places.Log), (DataFolders, places.Data) })
        {
            if (place == places.Settings)
                continue;
            foreach (var name in names)
                Move(FilePath.Join(places.Settings, name), FilePath.Join(place, name), report);
        }
        return report;
    }

    private static void Move(string from, string to, List<string> report)
    {
        if (File.Exists(from))
        {
            if (Path.Exists(to))
            {
                report.Add($"Kept {from} where it was: {to} exists already.");
                return;
            }
            Directory.CreateDirectory(FilePath.GetDirectoryName(to)!);
            File.Move(from, to);
            report.Add($"Moved {from} to {to}.");
            return;
        }
        if (!Directory.Exists(from))
            return;
        if (!Path.Exists(to) && Renamed(from, to))
        {
            report.Add($"Moved {from} to {to}.");
            return;
        }
        if (!Directory.Exists(to))
        {
            report.Add($"Kept {from} where it was: {to} exists already.");
            return;
        }
        foreach (var entry in Directory.GetFileSystemEntries(from))
            Move(entry, FilePath.Join(to, FilePath.GetFileName(entry)), report);
        if (Directory.GetFileSystemEntries(from).Length == 0)
            Directory.Delete(from);
    }

    // Only within one file system; across two, the caller moves the folder's entries one by one.
    private static bool Renamed(string from, string to)
    {
        Directory.CreateDirectory(FilePath.GetDirectoryName(to)!);
        try
        {
            Directory.Move(from, to);
            return true;
        }
        catch (IOException) when (Directory.Exists(from) && !Path.Exists(to))
        {
            Directory.CreateDirectory(to);
            return false;
        }
    }
}
