/*
 * Answers questions about files and folders, deletes them, and holds the error handling that
 * reading and writing share. Paths pass through Unrooted on their way to Files. File work runs
 * inside FailureOf, which turns an expected failure into a message. Holds, Ask, Delete and Attempt
 * build on it and differ in what a failure becomes: false, a default value, a log entry, or a log
 * entry with a final report to the caller.
 */
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;

namespace nl.Orvek.Storage;

/// <summary>
/// Reads and writes files in the data folder: small ones at once, large ones a chunk a frame. Every operation ends with exactly
/// one report of success or failure.
/// </summary>
public sealed partial class FileManagerV2 : SingletonBehaviour<FileManagerV2>
{
    public LoggingLevel ErrorLogLevel { get; init; }
    public LoggingLevel InfoLogLevel { get; init; }

    /// <exception cref="UnauthorizedAccessException">The path leads out of the data folder.</exception>
    public static string GetPathFor(string relativePath) => Files.FullPath(Unrooted(relativePath));

    /// <summary>
    /// A check that fails counts as false, so false does not prove that nothing is there.
    /// </summary>
    public static bool CheckFileExists(string relativePath) => Holds(() => Files.Exists(Unrooted(relativePath)));

    public static bool CheckDirectoryExists(string relativePath) => Holds(() => Files.FolderExists(Unrooted(relativePath)));

    public static bool CheckExists(string relativePath) => CheckFileExists(relativePath) || CheckDirectoryExists(relativePath);

    public static string GetFileName(string path, bool keepExtension) =>
        keepExtension ? System.IO.Path.GetFileName(path) : System.IO.Path.GetFileNameWithoutExtension(path);

    /// <summary>
    /// Gives 0 on failure, the same as for an empty file.
    /// </summary>
    public static long GetFileSize(string relativePath) => Ask(
        () => Files.Size(Unrooted(relativePath)), $"the file size for {System.IO.Path.Join(Files.Root, Unrooted(relativePath))}");

    /// <summary>
    /// On failure this is the default DateTime, the first day of year 1.
    /// </summary>
    public static DateTime GetCreationTime(string relativePath) =>
        Ask(() => Files.CreationTime(Unrooted(relativePath)), $"the creation-time for {relativePath}");

    public bool DeleteFile(string relativePath)
    {
        if (CheckFileExists(relativePath))
            return Delete("file", relativePath, $"File {GetFileName(relativePath, keepExtension: true)}", Files.Delete);
        Complain($"Unable to delete file at {relativePath}. File does not exist", LoggingLevel.Warning);
        return false;
    }

    /// <summary>
    /// Whether a folder with contents may go is left to Files.DeleteFolder, which gets the flag as
    /// it is.
    /// </summary>
    public bool DeleteDirectory(string relativePath, bool deleteRecursive)
    {
        if (CheckDirectoryExists(relativePath))
            return Delete("folder", relativePath, "Folder", path => Files.DeleteFolder(path, deleteRecursive));
        Complain($"Unable to delete folder at {relativePath}. Folder does not exist", LoggingLevel.Warning);
        return false;
    }

    /// <summary>
    /// The two wordings serve different outcomes: kind names the target in the error, subject in
    /// the success message.
    /// </summary>
    private bool Delete(string kind, string relativePath, string subject, Action<string> delete)
    {
        if (FailureOf(() => delete(Unrooted(relativePath))) is { } failure)
        {
            Complain($"Unable to delete {kind} at {relativePath}. An error occurred: {failure}");
            return false;
        }
        LoggingLevel.Info.Log($"{subject} at path {relativePath} was deleted succesfully", InfoLogLevel, this);
        return true;
    }

    private void Complain(string message, LoggingLevel level = LoggingLevel.Error) =>
        LogExtensions.Log(level, message, ErrorLogLevel, this, true);

    /// <summary>Does a piece of file work. If the file system refuses, that is the operation's last report.</summary>
    private bool Attempt<T>(string relativePath, FileReport<T> report, Action work)
    {
        // False means that the failure has already been reported, so the caller must stop without
        // a further report. True reports nothing, and finishing is left to the caller.
        if (FailureOf(work) is not { } failure)
            return true;
        Complain($"Unable to access file at {relativePath}. An error occurred: {failure}");
        report.Fail(LoadingState.REQUEST_FAILED, failure);
        return false;
    }

    /// <summary>
    /// Takes off one leading slash or backslash, so "/saves/a.txt" and "saves/a.txt" name the same
    /// file. A second one would stay.
    /// </summary>
    private static string Unrooted(string path) => path is ['/' or '\\', .. var rest] ? rest : path;

    private static bool Holds(Func<bool> test)
    {
        // Keeps its false when the test throws before the assignment.
        var holds = false;
        FailureOf(() => holds = test());
        return holds;
    }

    /// <summary>
    /// Static, so it has no instance whose log levels it could use, and logs failures regardless of
    /// them.
    /// </summary>
    private static T Ask<T>(Func<T> read, string what) where T : struct
    {
        T value = default;
        if (FailureOf(() => value = read()) is { } failure)
            LogExtensions.LogAlways(LoggingLevel.Error, $"An error occurred while getting {what}. Exception: {failure}");
        return value;
    }

    /// <summary>
    /// Null means success. An exception that DataFolder.IsFailure does not accept passes through to
    /// the caller, so programming errors are not reported as file trouble.
    /// </summary>
    internal static string? FailureOf(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            return exception.Message;
        }
    }
}
