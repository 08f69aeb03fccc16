using nl.Orvek.Network;
using nl.Orvek.Storage.Enums;
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;

namespace nl.Orvek.Storage;

/// <summary>
/// The studio's first file store, succeeded by <see cref="FileManagerV2"/>. It does everything in one step. A path is appended
/// to the data folder as it stands, so it begins with a slash; one that ends up outside that folder is refused.
/// </summary>
public sealed partial class FileManager : SingletonBehaviour<FileManager>
{
    public LoggingLevel FileManagerErrorLogLevel { get; init; }
    public LoggingLevel FileManagerInfoLogLevel { get; init; }

    /// <param name="withFileName">Has no effect.</param>
    public static string GetPathFor(StorageTypes storageType, string relativePath, bool withFileName = true) =>
        (storageType == StorageTypes.LOCAL ? Files.Root : APIManager.Instance.APIBaseURL) + relativePath;

    /// <summary>Whether there is a file at that full path or, with <paramref name="createDir"/>, now a folder for one.</summary>
    public static bool CheckPath(string path, bool createDir)
    {
        var exists = false;
        FailureOf(() => exists = Files.Exists(InDataFolder(path)));
        return exists || (createDir && FailureOf(() => Files.CreateFolderFor(InDataFolder(path))) is null);
    }

    public static string GetFileName(string path, bool keepExtension)
    {
        var name = path.Split('/')[^1];
        return keepExtension ? name : name.Split('.')[0];
    }

    /// <returns>The empty text, or why it failed.</returns>
    public string SaveToLocal(string path, byte[] fileData) => FailureOf(() => Files.Write(Local(path), fileData)) ?? "";

    public byte[]? LoadFromLocal(string path)
    {
        byte[]? bytes = null;
        if (IsStored(path) && FailureOf(() => bytes = Files.Read(Local(path))) is { } failure)
            Complain($"Impossible to find the file {NameOf(path)} at path {FullPath(path)}", failure);
        return bytes;
    }

    public bool DeleteAt(string path, StorageTypes storageType)
    {
        if (storageType != StorageTypes.LOCAL)
        {
            Complain("Remote deletion not implemented yet.");
            return false;
        }
        if (!IsStored(path))
        {
            Complain($"Directory {FullPath(path)} for file {NameOf(path)} does not exist");
            return false;
        }
        if (FailureOf(() => Files.Delete(Local(path))) is { } failure)
        {
            Complain($"Failed to delete file {NameOf(path)}", failure);
            return false;
        }
        Inform($"File {NameOf(path)} at path {path} was deleted succesfully");
        return true;
    }

    /// <summary>Saves what the screen shows as a PNG.</summary>
    public void SaveScreenchot(string path) => SaveFile(path, Scenes.Camera.Capture().ToPng(), callback: null);

    private static bool IsStored(string path) => CheckPath(FullPath(path), createDir: false);

    private static string NameOf(string path) => GetFileName(path, keepExtension: true);

    private static string FullPath(string path) => GetPathFor(StorageTypes.LOCAL, path);

    private static string Local(string path) => InDataFolder(FullPath(path));

    // Callers write a forward slash after the folder on every system.
    private static string InDataFolder(string fullPath) =>
        Files.RelativePath(fullPath.Replace('/', System.IO.Path.DirectorySeparatorChar))
        ?? throw new UnauthorizedAccessException($"\"{fullPath}\" lies outside the data folder.");

    private static string? FailureOf(Action work) => FileManagerV2.FailureOf(work);

    private void Inform(string message) => LoggingLevel.Info.Log(message, FileManagerInfoLogLevel, this);

    private void Complain(string message) => LoggingLevel.Error.Log(message, FileManagerErrorLogLevel, this);

    private void Complain(string message, string cause) =>
        Complain($"{message} because of the following error message:\n{cause}");
}
