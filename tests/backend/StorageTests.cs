using System.Text;
using Dapper;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Tests;

public sealed class StorageTests : ServiceTest
{
    private const int PageSize = 4096;

    [Fact]
    public async Task No_file_or_log_line_holds_a_token_a_password_or_the_client_secret()
    {
        var guest = await Nobody.NewGuest();
        var player = await (await Nobody.NewGuest()).Register("ada@example.com");
        await Nobody.Save("auth/forgot-password", $"email={player.Email}");
        await Nobody.SignIn(player.Email, $"{player.Password}-mistyped");
        await player.Get($"nowhere?access_token={player.Token}");
        await Server.DisposeAsync();

        var files = Directory.GetFiles(Folder).Select(file => File.ReadAllText(file, Encoding.Latin1));
        var written = string.Concat(files.Concat(Log));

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
        byte[] damaged = [];
        if (damageAt is { } start)
            (damaged = File.ReadAllBytes(path)).AsSpan(start, PageSize).Fill(0xAB);
        File.WriteAllBytes(path, damaged);

        await Start();

        var kept = Assert.Single(Directory.GetFiles(Folder, "*.damaged-*"), file => char.IsDigit(file[^1]));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Contains(Log, line => line.StartsWith("Error: The database is damaged") && line.Contains(kept));
        Assert.Equal(1, (await Nobody.NewGuest()).Id);
    }

    [Fact]
    public async Task A_full_disk_fails_writes_with_a_log_line_until_there_is_room_again()
    {
        var player = await Nobody.NewGuest();
        PageLimit = 1;

        var games = 0;
        Answer answer;
        while ((answer = await Upload()).Status == 204)
            games++;

        answer.ExpectError(507, "storage_full");
        Assert.Contains(Log, line => line.StartsWith("Error") && line.Contains("disk is full"));
        Assert.Equal(games, (int)(await player.Get("user-stats")).Json["gamesPlayed"]!);
        PageLimit = 1000;
        (await Upload()).Expect(204);

        Task<Answer> Upload() => player.Post("add-user-stats", Client.WonGame.Replace("level=1", $"level={games}"));
    }

    private long? PageLimit
    {
        set => ((SqliteEngine)Server.Database.Engine).PageLimit = value;
    }
}
