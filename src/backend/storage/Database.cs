using Dapper;
using Microsoft.Data.Sqlite;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// The SQLite database. Callers take turns on one connection: SQLite has a single writer anyway, and every query here is a short
/// walk of an index.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "backend.db";

    private readonly Lock turn = new();
    private readonly SqliteConnection connection;

    public Database(BackendOptions options, ILogger<Database> log)
    {
        var path = Path.Combine(PrivateFiles.CreateFolder(options.DataDirectory).FullName, FileName);
        if (DatabaseFile.FindDamage(path) is { } damage)
        {
            log.LogError(
                "The database is damaged ({Damage}). It is kept as {Kept}, and an empty one takes its place.",
                damage,
                DatabaseFile.KeepAside(path));
        }

        // SQLite gives its log files the mode of the database's.
        PrivateFiles.Reserve(path);
        SqliteConnection? opened = null;
        try
        {
            connection = opened = DatabaseFile.Connect(path, SqliteOpenMode.ReadWriteCreate);
            // With synchronous FULL a commit is on disk before it returns, and so before its request is answered.
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;");
            Write(db => db.Execute(Schema.Tables));
            if (DatabaseFile.WhyNotWritable(connection) is { } reason)
                log.LogWarning("The database {Path} cannot be written ({Reason}); until it can, nothing changes", path, reason);
        }
        catch
        {
            opened?.Dispose();

            // An empty file is taken for a damaged database, and this one was only reserved.
            if (new FileInfo(path) is { Exists: true, Length: 0 })
                File.Delete(path);
            throw;
        }
    }

    public T Read<T>(Func<SqliteConnection, T> query)
    {
        lock (turn)
            return query(connection);
    }

    /// <summary>Runs a change as one transaction: if it throws, nothing of it stays.</summary>
    public T Write<T>(Func<SqliteConnection, T> change)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = change(connection);
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }
}
