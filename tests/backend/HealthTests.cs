/*
 * Checks that `health` reports the state of the database while the root address answers even
 * without one. The shared test calls `LoseDatabase`, with which each engine's class breaks the
 * database under the running server.
 */
using Microsoft.Data.Sqlite;

namespace nl.Orvek.Vantrel.Backend.Tests;

public abstract class HealthTests(DatabaseEngine engine) : ServiceTest(engine)
{
    [SkippableFact]
    public async Task Health_says_whether_the_database_answers_and_the_probe_answers_regardless()
    {
        (await Nobody.Get("health")).Expect(200);

        await LoseDatabase();

        (await Nobody.Get("health")).Expect(503);
        (await Nobody.Get("")).Expect(200);
    }

    [SkippableFact]
    public async Task Health_answers_only_GET_and_HEAD()
    {
        string[] methods = ["GET", "HEAD", "POST", "PUT", "DELETE", "PATCH"];

        var answers = await Task.WhenAll(methods.Select(method => Nobody.Send(new HttpMethod(method), "health")));

        // The answers keep the order of `methods`: GET and HEAD first, then the four refused.
        Assert.Equal([200, 200, 405, 405, 405, 405], answers.Select(answer => answer.Status));
    }

    protected abstract Task LoseDatabase();
}

public sealed class HealthTestsOnSqlite() : HealthTests(DatabaseEngine.Sqlite)
{
    // The open connections would go on reading the moved file, as a lost disk's would not.
    protected override Task LoseDatabase()
    {
        var moved = Directory.CreateDirectory(Path.Combine(Folder, "moved")).FullName;
        // The trailing `*` also takes the files SQLite keeps beside the database under the same
        // name, such as its write-ahead log.
        foreach (var file in Directory.GetFiles(Folder, $"{Storage.SqliteEngine.FileName}*"))
            File.Move(file, Path.Combine(moved, Path.GetFileName(file)));
        SqliteConnection.ClearAllPools();
        // SQLite can create a missing file as a new, empty database, which might pass for a
        // healthy one; a file with other content cannot be read as a database.
        File.WriteAllText(Path.Combine(Folder, Storage.SqliteEngine.FileName), "no database");
        return Task.CompletedTask;
    }
}

public sealed class HealthTestsOnPostgres() : HealthTests(DatabaseEngine.Postgres)
{
    protected override Task LoseDatabase() => TestPostgres.DropDatabaseAsync(DatabaseConnection!);
}
