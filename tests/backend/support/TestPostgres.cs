using Npgsql;

namespace nl.Orvek.Vantrel.Backend.Tests.Support;

/// <summary>
/// The PostgreSQL server that the variable names, on which each test gets a database of its own. Without the variable the
/// tests on PostgreSQL are skipped.
/// </summary>
public static class TestPostgres
{
    public const string Variable = "VANTREL_TEST_POSTGRES";

    public static string? Server => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } server ? server : null;

    public static void SkipWithout() => Skip.If(Server is null, $"{Variable} names no PostgreSQL server");

    /// <summary>Makes an empty database and gives its connection string.</summary>
    public static async Task<string> CreateDatabaseAsync()
    {
        var name = $"vantrel_test_{Guid.NewGuid():N}";
        await ExecuteAsync($"CREATE DATABASE {name}");
        return new NpgsqlConnectionStringBuilder(Server) { Database = name }.ToString();
    }

    public static async Task DropDatabaseAsync(string connectionString)
    {
        var name = new NpgsqlConnectionStringBuilder(connectionString).Database;
        try
        {
            await ExecuteAsync($"DROP DATABASE IF EXISTS {name} WITH (FORCE)");
        }
        catch (PostgresException denied) when (denied.SqlState == PostgresErrorCodes.InsufficientPrivilege)
        {
            // Forcing ends every session on the database, which this role may not do to an autovacuum worker that a busy test
            // set off; a plain drop stops that worker itself, and no session of the test is left by now.
            await ExecuteAsync($"DROP DATABASE IF EXISTS {name}");
        }
    }

    /// <summary>Runs a statement on the server as the tests' role, outside any test's database.</summary>
    public static async Task ExecuteAsync(string sql)
    {
        await using var connection = new NpgsqlConnection(Server);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync();
    }
}
