using System.Globalization;
using Dapper;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>The database as files on disk: opening them, checking them and putting damaged ones out of the way.</summary>
internal static class DatabaseFile
{
    // The main file moves last, so that an interrupted move never leaves its log beside a new database.
    private static readonly string[] Suffixes = ["-wal", "-shm", "-journal", ""];

    public static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Says what is wrong with the database, or gives null for a sound or missing one.</summary>
    public static string? FindDamage(string path)
    {
        if (!File.Exists(path))
            return null;

        // SQLite would take it for a new database, without a word, and delete the log beside it.
        if (new FileInfo(path).Length == 0)
            return "the file is empty";

        try
        {
            // Read-only, because closing any other connection folds the log into the damaged file.
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            var verdict = connection.QueryFirst<string>("PRAGMA quick_check(1)");
            return verdict == "ok" ? null : verdict.ReplaceLineEndings(" ");
        }
        catch (SqliteException failure)
        {
            // A locked or unreadable file is not a damaged one. Opening it for use either recovers or reports that.
            return failure.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB ? failure.Message : null;
        }
    }

    /// <summary>Tries a change that is then undone, and gives null when it could be made.</summary>
    public static string? WhyNotWritable(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        try
        {
            connection.Execute("CREATE TABLE write_check (x)", transaction: transaction);
            return null;
        }
        catch (SqliteException failure) when (IsUnwritable(failure))
        {
            return failure.Message;
        }
        finally
        {
            transaction.Rollback();
        }
    }

    /// <summary>Whether a change failed for lack of room or of the right to write, and not for a fault of the service.</summary>
    public static bool IsUnwritable(SqliteException failure) =>
        failure.SqliteErrorCode is SQLITE_READONLY or SQLITE_FULL or SQLITE_CANTOPEN or SQLITE_IOERR or SQLITE_PERM;

    /// <summary>
    /// Whether the database file could not be opened or read, or stayed locked by another process for longer than a query waits:
    /// a lost disk or a busy file, and not a fault of the service.
    /// </summary>
    public static bool IsUnreachable(SqliteException failure) =>
        failure.SqliteErrorCode is SQLITE_BUSY or SQLITE_LOCKED or SQLITE_CANTOPEN or SQLITE_IOERR;

    /// <summary>Renames the database and its companion files, and gives the new path.</summary>
    public static string KeepAside(string path)
    {
        var kept = string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fffffff}");
        foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, kept + suffix, overwrite: false);
        return kept;
    }
}
