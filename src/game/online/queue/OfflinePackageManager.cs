/*
 * Sends saved uploads in passes, one at a time. A pass raises a flag, reads the files into
 * packages, waits until CurrentUser exists, sends what is due, and lowers the flag in EndPass when
 * the last answer is in. Delivered and obsolete packages lose their file; others keep it and are
 * read again in a later pass. The files are thus the real queue, and the list in memory only
 * serves the current pass.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using nl.Orvek.Network.Objects;
using nl.Orvek.Storage;
using nl.Orvek.Vantrel.API;
using nl.Orvek.Vantrel.User;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.OfflinePackage;

/// <summary>The queue of failed uploads. A pass reads the files, waits for a registered player, and sends theirs.</summary>
public static class OfflinePackageManager
{
    public const string PATH_OFFLINE_PACKAGES = "/offline-packages";

    private static readonly PerRun<List<OfflinePackage>> packages = new(() => []);
    private static readonly PerRun<bool> inProgress = new();

    public static Signal OnStartLoading { get; } = Signal.Static();
    public static Signal OnEndLoading { get; } = Signal.Static();

    public static bool Loading => inProgress.Value;

    /// <summary>Whose upload is made now. A guest who has just registered has no profile yet, but keeps their id.</summary>
    internal static int? CurrentOwner =>
        Prefs.GetInt(PlayerPrefKeys.AccountPrefs.ACCOUNT_ID, GuestAccount.Id) is > 0 and var id ? id : null;

    public static string GetOfflinePackageFilePath(string fileName) => $"{PATH_OFFLINE_PACKAGES}/{fileName}";

    public static void SavePackage(OfflinePackage package) => package.Save();

    /// <summary>Starts a pass, unless one is running.</summary>
    public static void ExecutePackages()
    {
        Log.Info("executing packages");
        if (Loading)
            return;
        // Set before the signal, so listeners that look at Loading already see true.
        inProgress.Value = true;
        OnStartLoading.Invoke();

        // Without a folder there is nothing to wait for, but the pass still ends through EndPass,
        // so that the start signal gets its counterpart.
        if (!FileManagerV2.CheckDirectoryExists(PATH_OFFLINE_PACKAGES))
        {
            EndPass();
            return;
        }
        GetPackages(() => CoroutineManager.Instance.WaitUntil(() => CurrentUser.Exists, () => ExecutePackages(() =>
        {
            Log.Info("executing packages completed");
            EndPass();
        })));
    }

    public static void GetPackages(Action onFinish)
    {
        packages.Value = ReadAll();
        onFinish();
    }

    /// <summary>Sends the packages that were read, all at once.</summary>
    public static void ExecutePackages(Action onFinish)
    {
        // With player 7 signed in, packages for 7 and those without a player are due; one for 8
        // keeps its file for another pass.
        var due = packages.Value.FindAll(IsDue);
        packages.Value = [];
        // Counted in full before anything is sent, as an answer may come while the loop is still
        // running. With three due, the third Settle calls onFinish.
        var unanswered = due.Count;
        // With nothing due, Settle would not run and the pass would not end.
        if (unanswered == 0)
            onFinish();

        foreach (var package in due)
        {
            // Asked just before each package's turn, as an earlier answer may have changed it. An
            // obsolete package counts as done without being sent.
            if (package.IsObsolete)
                Settle(package, isDone: true);
            else
                package.Execute(response => Settle(package, WasDelivered(response)));
        }

        void Settle(OfflinePackage package, bool isDone)
        {
            if (isDone)
                package.Delete();
            else
                Log.Error("MESSAGE FAILED");
            if (--unanswered == 0)
                onFinish();
        }
    }

    public static void DeleteFile(string absolutePath)
    {
        // A path that cannot be made relative, or a file that is already gone, is logged and
        // otherwise ignored.
        if (Files.RelativePath(absolutePath) is not { } file || !FileManagerV2.CheckFileExists(file))
        {
            Log.Error($"Unable to delete file at {absolutePath}. File does not exist");
            return;
        }
        // A storage failure is logged rather than thrown, so Settle can still count the package as
        // answered.
        try
        {
            Files.Delete(file);
            var name = FileManagerV2.GetFileName(file, keepExtension: true);
            Log.Error($"File {name} at path {absolutePath} was deleted succesfully");
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Error($"Unable to delete file at {absolutePath}. An error occurred: {exception.Message}");
        }
    }

    /// <summary>Drops a player's queued profile changes, which would overwrite the newer one that they have just made.</summary>
    internal static void RemoveProfileChanges(int? userId)
    {
        // Reads the files anew instead of using the list in memory. A waiting pass may still hold
        // a package removed here, and IsDue then drops it because its file is gone.
        foreach (var package in ReadAll())
        {
            // A null userId matches only the packages that have no player.
            if (package is UserDataUpdatePackage && package.userId == userId)
                package.Delete();
        }
    }

    // While the pass waited for a player, a newer change may have removed the file.
    private static bool IsDue(OfflinePackage package) =>
        (package.userId is null || package.userId == CurrentUser.UserData?.UserID) && Files.Exists(package.path);

    /// <summary>
    /// NO_CONTENT counts as delivered even if the response is not marked as succeeded. A null
    /// response matches neither pattern.
    /// </summary>
    private static bool WasDelivered(APICallBackResponse response) =>
        response is { HasSucceeded: true } or { ResponseCode: (long)APIManager.ResponseCode.NO_CONTENT };

    private static void EndPass()
    {
        // Lowered before the signal, so that a listener can start the next pass straight away.
        inProgress.Value = false;
        OnEndLoading.Invoke();
    }

    /// <summary>
    /// An unreadable file becomes null and is filtered out, without holding up the rest. If the
    /// folder itself cannot be listed, the result is an empty list.
    /// </summary>
    private static List<OfflinePackage> ReadAll() =>
        [.. Reading(PATH_OFFLINE_PACKAGES, Files.List)?.Select(file => Reading(file, Read)).OfType<OfflinePackage>() ?? []];

    private static OfflinePackage Read(string file)
    {
        var json = Encoding.UTF8.GetString(Files.Read(file));
        // A file without a type yields an empty one, which FromJson rejects with a JsonException,
        // so Reading skips that file.
        var package = OfflinePackage.FromJson(json, JsonUtils.GetValueOrDefault(JsonNode.Parse(json), "type", ""));
        package.path = file;
        return package;
    }

    /// <summary>
    /// Turns the expected parsing and storage failures into null and a log line; other exceptions
    /// pass through.
    /// </summary>
    private static T? Reading<T>(string path, Func<string, T> read) where T : class
    {
        try
        {
            return read(path);
        }
        catch (Exception exception) when (
            exception is JsonException or ArgumentException or InvalidOperationException || DataFolder.IsFailure(exception))
        {
            Log.Error($"Reading OfflinePackage \"{path}\" has failed with following Error: {exception.Message}");
            return null;
        }
    }
}
