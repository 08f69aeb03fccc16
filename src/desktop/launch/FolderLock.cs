namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Holds the data folder for one running game, so that a second one cannot overwrite its saves or share its backend's
/// database. The system lets go of it when the game ends, however it ends.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "vantrel.lock";

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <exception cref="LaunchException">Another game holds the folder.</exception>
    public static FolderLock Take(DataFolder files)
    {
        files.CreateFolderFor(FileName);
        var options = DataFolder.Private(FileMode.OpenOrCreate, FileShare.None);
        try
        {
            return new FolderLock(new FileStream(files.FullPath(FileName), options));
        }
        catch (IOException taken) when (taken is not (FileNotFoundException or DirectoryNotFoundException or PathTooLongException))
        {
            throw new LaunchException(
                $"it is already running with the data folder {files.Root}.", taken);
        }
    }

    public void Dispose() => _file.Dispose();
}
