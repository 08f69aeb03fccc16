/*
 * Checks the queue of requests that couldn't be sent: one file per request in a folder on the
 * machine, replayed when the backend can be reached again. Tests either let a real upload or
 * rename fail, or plant a file with Store before the launch. They then restore the connection,
 * sign in or launch again, and compare the files left in Queue with what the backend counted. The
 * rules under test are that a request arrives once, goes to the player who made it, and doesn't
 * undo a newer change.
 */
using System.Text;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.OfflinePackage;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Tests;

public sealed class OfflineQueueTests : OnlineTest
{
    private const string Folder = OfflinePackageManager.PATH_OFFLINE_PACKAGES;

    /// <summary>
    /// The folder is listed afresh on each use, so a test that wants to compare keeps an earlier
    /// result.
    /// </summary>
    private IReadOnlyList<string> Queue => Machine.Files.List(Folder);

    /// <summary>
    /// With true the restarted game finds the backend up at once. With false its first launch still
    /// fails, and the file must outlast that too.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void Statistics_made_while_the_backend_is_down_survive_a_restart_and_arrive_once(bool isBackBeforeTheRestart)
    {
        var player = LaunchSignedIn();
        SetReachable(false);
        UploadStatistics();

        var file = Assert.Single(Queue);
        // The whole file is compared, as a later launch has to read this format back. It names its
        // own path and its owner, and 2 taps over 3 planes are cut to 0.66, not rounded to 0.67.
        // Removing the line endings turns the literal into the single line that is written.
        Assert.Equal(
            $$"""
            {"type":"GameStatisticsPackage","path":"{{file}}","apiData":{"PlanesLanded":2,"PlanesDeparted":1,
            "PlayTime":59.99,"TapsPerPlane":0.66,"TotalTaps":2,"NoiseComplaints":4,"DelayedPlanes":5,"LevelIndex":3,
            "IsLevelWon":true,"AverageTimeToLand":12.5,"AverageTimeToDepart":3},"userId":1}
            """.ReplaceLineEndings(""),
            Encoding.UTF8.GetString(Files.Read(file)));
        Assert.Empty(Errors);

        if (isBackBeforeTheRestart)
            Service.Start();
        Launch().Advance(3);
        SetReachable(true);
        Assert.Empty(Queue);
        // Another launch after the queue has emptied would raise the count to 2 if the statistics
        // were sent again.
        Launch().Advance(3);
        Assert.Equal(1, GamesOf(player));
    }

    [Fact]
    public void A_replay_that_fails_keeps_its_one_file_for_the_next_pass()
    {
        var player = LaunchSignedIn();
        SetReachable(false);
        UploadStatistics();
        var before = Queue;

        // The replay runs while the backend is still down. Were the failure queued like a new
        // request, the list would hold a second or a renamed file.
        OfflinePackageManager.ExecutePackages();
        Game.Settle();
        Assert.Equal(before, Queue);
        Assert.True(Machine.HasLogged("MESSAGE FAILED"));

        SetReachable(true);
        Assert.Equal((1, 0, false), (GamesOf(player), Queue.Count, OfflinePackageManager.Loading));
    }

    /// <summary>
    /// The rows range from no content and the wrong kind of JSON to an unknown type, data cut off
    /// halfway, values of the wrong type, and a lone surrogate with a repeated key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("""{"type":"System.IO.FileInfo"}""")]
    [InlineData("""{"type":"GameStatisticsPackage","apiData":{"Plan""")]
    [InlineData("""{"type":"GameStatisticsPackage","apiData":7}""")]
    [InlineData("""{"type":"GameStatisticsPackage","userId":"me"}""")]
    [InlineData("""{"type":"\ud800","type":1}""")]
    public void A_damaged_file_stays_and_holds_up_no_other(string content)
    {
        Store("a", content);
        // This file comes after the damaged one by name. It has no user id and is counted for
        // whoever is signed in.
        Store("b", """{"type":"GameStatisticsPackage","apiData":{"LevelIndex":1}}""");

        var player = LaunchSignedIn();
        Game.Advance(3);

        Assert.Equal(1, GamesOf(player));
        Assert.Equal([$"{Folder}/a"], Queue);
        Assert.True(Machine.HasLogged($"Reading OfflinePackage \"{Folder}/a\" has failed"));
    }

    [Fact]
    public void The_file_that_was_read_is_deleted_and_not_the_one_it_names()
    {
        Machine.Files.Write("precious", [1]);
        // The path inside the file points at another file. Deletion must go by the name under
        // which the package was read, or "precious" would be lost.
        Store("a", """{"type":"GameStatisticsPackage","path":"/precious"}""");

        LaunchSignedIn();
        Game.Settle();

        Assert.Empty(Queue);
        Assert.True(Files.Exists("precious"));
    }

    [Fact]
    public void An_upload_waits_for_the_player_who_made_it_even_if_they_left_before_it_failed()
    {
        var (ada, other) = (LaunchSignedIn(), Service.AddPlayer("Other"));
        SetReachable(false);
        // The call is made directly because UploadStatistics would settle first; here the logout
        // has to come while the request is still under way.
        Api.UpdateStatistics(new UpdateStatisticsApiData(WonGame, fromPackage: false, null));
        CurrentUser.Logout();
        Game.Settle();
        SetReachable(true);

        Game.SignIn(other).Settle();
        // The other player's sign-in leaves the package where it is: nothing is counted for them
        // and the file waits for its owner.
        Assert.Equal((0, 1, false), (GamesOf(other), Queue.Count, OfflinePackageManager.Loading));

        Game.SignIn(ada);
        Launch().Settle();
        Assert.Equal((1, 0), (GamesOf(ada), Queue.Count));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_newer_profile_change_is_not_overwritten_by_a_queued_one(bool newerIsQueuedToo)
    {
        // The package of user 9, who never signs in here, must stay in the queue untouched by what
        // happens to the player's own.
        const string ofAnother = $$"""{"type":"{{UserDataUpdatePackage.TypeName}}","apiData":{"name":"Theirs"},"userId":9}""";
        Store("theirs", ofAnother);
        var player = LaunchSignedIn();
        SetReachable(false);
        Rename("Older");
        Assert.EndsWith(
            """{"name":"Older","age":"","country":"","education":""},"userId":1}""",
            Encoding.UTF8.GetString(Files.Read(Queue.Single(file => !file.EndsWith("theirs")))));

        if (!newerIsQueuedToo)
            Service.Start();
        Rename("Newer");
        // If the newer change is queued as well, it replaces the older one and the queue stays at
        // two files. If it gets through, the older one is dropped and the other user's file
        // remains.
        Assert.Equal(newerIsQueuedToo ? 2 : 1, Queue.Count);
        SetReachable(true);

        Assert.Equal("Newer", (string?)player.Get("user-data")["name"]);
        Assert.Equal([$"{Folder}/theirs"], Queue);
    }

    [Fact]
    public void A_queued_guest_request_is_dropped_instead_of_replacing_the_player()
    {
        Store("a", """{"type":"RegisterGhostPackage"}""");

        LaunchSignedIn();
        Game.Settle();

        Assert.Equal((0, false, false), (Queue.Count, Api.IsGhost, OfflinePackageManager.Loading));
        // Ids are handed out in order and the player has 1, so 2 for the next one proves that no
        // guest was registered in between.
        Assert.Equal(2, Service.AddPlayer("Next in line").Id);
    }

    private static int GamesOf(TestPlayer player) => (int)player.Get("user-stats")["gamesPlayed"]!;

    /// <summary>
    /// Writes the text as it is, so a test can plant content that the game itself wouldn't produce.
    /// </summary>
    private void Store(string name, string content) => Machine.Files.Write($"{Folder}/{name}", Encoding.UTF8.GetBytes(content));

    /// <summary>
    /// Settles after the call, so the request has arrived or been queued by the time a test looks.
    /// Rename does the same.
    /// </summary>
    private void UploadStatistics()
    {
        Api.UpdateStatistics(new UpdateStatisticsApiData(WonGame, fromPackage: false, null));
        Game.Settle();
    }

    private void Rename(string name)
    {
        CurrentUser.ChangeUserProfileData(new UserUpdateData(name), null);
        Game.Settle();
    }
}
