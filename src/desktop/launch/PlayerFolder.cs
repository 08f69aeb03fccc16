namespace nl.Orvek.Vantrel.Desktop;

/// <summary>Finds the folder for the player's files, and makes sure of it before any progress depends on it.</summary>
internal static class PlayerFolder
{
    private const int UnixDiskFull = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    private static string Default => FilePath.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        DesktopGame.Title);

    public static DataFolder Open(string? chosen)
    {
        var files = new DataFolder(chosen ?? Default);
        try
        {
            files.BeginWrite($"probe-{Environment.ProcessId}").Dispose();
            return files;
        }
        catch (IOException failure) when (failure.HResult is UnixDiskFull or WindowsDiskFull)
        {
            // Every save is tried again, so play goes on until there is room.
            return files;
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            throw new LaunchException(
                $"the data folder {files.Root} cannot be written to; choose another with --data-dir.", failure);
        }
    }
}
