namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// Makes the service's folder and files readable by their owner alone, where the system has such modes: they hold e-mail
/// addresses and password hashes.
/// </summary>
internal static class PrivateFiles
{
    private const UnixFileMode File = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Folder = File | UnixFileMode.UserExecute;

    /// <summary>Makes the folder when it is missing; one that exists keeps its mode.</summary>
    public static DirectoryInfo CreateFolder(string path)
    {
        try
        {
            return OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, Folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The system's own words name a file, or none, for a folder that cannot be made.
            throw new IOException($"the folder {path} cannot be made.", failure);
        }
    }

    /// <summary>Makes an empty file when there is none, so that whatever fills it later finds it private.</summary>
    public static void Reserve(string path)
    {
        if (!System.IO.File.Exists(path))
            Open(path, FileMode.OpenOrCreate, FileAccess.Write).Dispose();
    }

    public static FileStream Open(string path, FileMode mode, FileAccess access)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = File;
        return new FileStream(path, options);
    }
}
