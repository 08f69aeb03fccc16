using System.Text;
using Dapper;
using nl.Orvek.Vantrel.Backend.Accounts;
using nl.Orvek.Vantrel.Backend.Storage;
using nl.Orvek.Vantrel.Testing;

namespace nl.Orvek.Vantrel.Backend.Tests;

public sealed class StorageTests : ServiceTest
{
    /// <summary>
    /// Damage at 0 destroys the file's header, while damage at PageSize leaves the header intact
    /// and spoils what follows it.
    /// </summary>
    private const int PageSize = 4096;

    [Fact]
    public async Task No_file_or_log_line_holds_a_token_a_password_or_the_client_secret()
    {
        var guest = await Nobody.NewGuest();
        var player = await (await Nobody.NewGuest()).Register("ada@example.com");
        await Nobody.Save("auth/forgot-password", $"email={player.Email}");
        // The wrong password contains the right one, so a logged failed attempt would be found
        // below too.
        await Nobody.SignIn(player.Email, $"{player.Password}-mistyped");
        await player.Get($"nowhere?access_token={player.Token}");
        await Server.DisposeAsync();

        // Latin-1 turns each byte into one character, so ASCII text can be found even in binary
        // files.
        var files = Directory.GetFiles(Folder).Select(file => File.ReadAllText(file, Encoding.Latin1));
        var written = string.Concat(files.Concat(Log));

        // Shows that the search does find stored text; without this the checks below could pass on
        // nothing.
        Assert.Contains(guest.Email, written);
        string[] secrets = [guest.Token!, guest.Password, player.Token!, player.Password, Client.ClientSecret];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    [Theory, InlineData(0), InlineData(PageSize), InlineData(null)]
    public async Task A_damaged_database_is_kept_aside_untouched_and_an_empty_one_serves(int? damageAt)
    {
        await Nobody.NewGuest();
        await Server.DisposeAsync();
        var path = Path.Combine(Folder, SqliteEngine.FileName);
        // Stays empty when damageAt is null, so the database file is then cut to zero bytes.
        byte[] damaged = [];
        if (damageAt is { } start)
            (damaged = File.ReadAllBytes(path)).AsSpan(start, PageSize).Fill(0xAB);
        File.WriteAllBytes(path, damaged);

        await Start();

        var kept = Assert.Single(Directory.GetFiles(Folder, "*.damaged-*"), file => char.IsDigit(file[^1]));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Contains(Log, line => line.StartsWith("Error: The database is damaged") && line.Contains(kept));
        // The old database already held a guest, so id 1 shows that a new one is in use.
        Assert.Equal(1, (await Nobody.NewGuest()).Id);
    }

    [Theory, InlineData("max_page_count = 1", "disk is full"), InlineData("query_only = 1", "readonly database")]
    public async Task A_write_that_cannot_be_stored_is_answered_503_with_one_log_line_until_it_can(string limit, string reason)
    {
        var player = await Nobody.NewGuest();
        Pragmas = $"PRAGMA {limit}";

        var games = 0;
        Answer answer;
        // SQLite does not lower max_page_count below the file's present size, so some uploads may
        // still fit before one fails. With query_only the first one fails and games stays 0.
        while ((answer = await Upload()).Status == 204)
            games++;

        answer.ExpectError(503, "storage_unavailable");
        var line = Assert.Single(Log, line => line.Contains(reason));
        Assert.StartsWith("Warning", line);
        Assert.DoesNotContain("\n", line.ReplaceLineEndings("\n"));
        Assert.Equal(games, (int)(await player.Get("user-stats")).Json["gamesPlayed"]!);
        Pragmas = "PRAGMA max_page_count = 1000; PRAGMA query_only = 0";
        (await Upload()).Expect(204);

        // The lambda reads games at the time of the call: an accepted game moves on to a new
        // level, which needs more room, and the upload after the refusal repeats the refused
        // level.
        Task<Answer> Upload() => player.Post("add-user-stats", Client.WonGame.Replace("level=1", $"level={games}"));
    }

    [Fact, System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_database_that_cannot_be_written_is_named_in_one_line_at_start_and_still_answers_reads()
    {
        var player = await Nobody.NewGuest();
        await Server.DisposeAsync();
        using var readOnly = ReadOnlyFile.Make(Path.Combine(Folder, SqliteEngine.FileName));

        await Start();
        // The restarted service may listen on another port, while the token from before the
        // restart must still be valid.
        player = player with { Address = Server.Address };

        Assert.Single(Log, line => line.StartsWith("Warning: The database") && line.Contains("cannot be written"));
        (await player.Get("user-stats")).Expect(200);
        (await player.Post("score", "level=1&score=5")).ExpectError(503, "storage_unavailable");
    }

    [Fact, System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task The_data_folder_and_its_files_are_readable_by_their_owner_alone()
    {
        var folder = Path.Combine(Folder, "new");
        await Server.DisposeAsync();
        await Start(folder: folder);
        var player = await (await Nobody.NewGuest()).Register("ada@example.com");
        await Nobody.Save("auth/forgot-password", $"email={player.Email}");

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        // Listed while the service runs, since SQLite normally removes the -wal file when the last
        // connection closes.
        var files = Directory.GetFiles(folder);
        Assert.Contains(files, file => file.EndsWith(Outbox.FileName, StringComparison.Ordinal));
        Assert.Contains(files, file => file.EndsWith("-wal", StringComparison.Ordinal));
        Assert.All(files, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
    }

    /// <summary>Run on every connection that the service opens from now on.</summary>
    private string? Pragmas
    {
        set => ((SqliteEngine)Server.Database.Engine).Pragmas = value;
    }
}
