using System.Collections;

namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// The folders for the player's files, made sure of before any progress depends on them: <see cref="Files"/> for settings and
/// progress (its uploads kept in <see cref="Data"/>), <see cref="Log"/>, and <see cref="Data"/> for the built-in backend.
/// </summary>
internal sealed record PlayerFolders(DataFolder Files, DataFolder Log, DataFolder Data, FolderPlaces Places)
{
    private const int UnixDiskFull = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    /// <param name="chosen">The one folder for everything that the player named, if any.</param>
    public static PlayerFolders Open(string? chosen, IDictionary environment) =>
        Open(chosen is null ? FolderPlaces.OfSystem(environment) : FolderPlaces.All(chosen));

    public static PlayerFolders Open(FolderPlaces places)
    {
        var (settings, log, data) = (Probed(places.Settings), Probed(places.Log), Probed(places.Data));
        return new PlayerFolders(settings.WithFolderIn(EarlierLayout.Uploads, data.Root), log, data, places);
    }

    /// <summary>Moves what an earlier version kept with the settings to where this one keeps it; only one game may do so.</summary>
    /// <returns>A line for each thing moved, and for each that had to stay.</returns>
    public IReadOnlyList<string> MoveEarlierFiles()
    {
        try
        {
            return EarlierLayout.MoveOut(Places);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            throw new LaunchException(
                $"the files in {Files.Root} could not be moved to {Data.Root} and {Log.Root}: {failure.Message}", failure);
        }
    }

    private static DataFolder Probed(string place)
    {
        var files = new DataFolder(place);
        try
        {
            files.BeginWrite($"probe-{Environment.ProcessId}").Dispose();
        }
        catch (IOException failure) when (failure.HResult is UnixDiskFull or WindowsDiskFull)
        {
            // Every save is tried again, so play goes on until there is room.
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            throw new LaunchException($"the data folder {files.Root} cannot be written to; choose another with --data-dir.", failure);
        }
        return files;
    }
}
