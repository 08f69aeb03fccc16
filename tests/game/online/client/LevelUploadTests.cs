/*
 * Wins a one-landing level in a running game and checks what reaches the backend and what is left
 * in the queue folder on the machine. Each test launches, wins through WinALevel, and compares the
 * score on screen, the queued files and the unlocked level with what the backend reports. Where
 * the backend was down, it has to be started before the next launch, as that launch is what sends
 * the queue.
 */
using nl.Orvek.Vantrel.OfflinePackage;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Tests;

public sealed class LevelUploadTests : OnlineTest
{
    private int ShownScore => (int)Game.Find<WinScreenHandler>().TotalScore;

    private int QueuedUploads => Machine.Files.List(OfflinePackageManager.PATH_OFFLINE_PACKAGES).Count;

    [Fact]
    public void A_guest_uploads_the_score_and_no_statistics()
    {
        Launch();
        WinALevel();

        int? best = null;
        Api.GetScore(new LevelScoreApiData(3, response => best = response.Data));
        Game.Settle();
        Assert.Equal(ShownScore, best);
        // The guest is the first account on this backend and so has id 1; its gamesPlayed stays 0
        // although its score arrived.
        Assert.Equal(0, (int)Service.AddPlayer("Onlooker").Get("user-stats/1")["gamesPlayed"]!);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_registered_player_uploads_both_and_only_the_statistics_wait_for_a_backend_that_is_down(bool reachable)
    {
        var player = LaunchSignedIn();
        SetReachable(reachable);
        WinALevel();
        var score = ShownScore;
        // Winning level 3 unlocks level 4 either way; a backend that is down leaves one file in
        // the queue.
        Assert.Equal((reachable ? 0 : 1, 4), (QueuedUploads, Prefs.GetInt(Unlocked)));

        Service.Start();
        Launch().Advance(2);

        var statistics = player.Get("user-stats?level=3");
        Assert.All(["gamesPlayed", "completedTimes", "landedPlanes"], count => Assert.Equal(1, (int)statistics[count]!));
        // The score is not queued, so one won without the backend still reads as NoScore after the
        // queue has been sent.
        Assert.Equal(reachable ? score : LevelScoreApiData.NoScore, (int)player.Get("score?level=3")["highScore"]!);
        Assert.Equal((0, 4), (QueuedUploads, Prefs.GetInt(Unlocked)));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_level_won_in_a_run_without_the_backend_is_never_locked_again(bool queueSurvives)
    {
        Launch().SignIn(Service.AddPlayer("Ada"));
        Service.Stop();
        Launch();
        WinALevel();
        Assert.Equal(1, QueuedUploads);
        if (!queueSurvives)
            Machine.Files.DeleteFolder(OfflinePackageManager.PATH_OFFLINE_PACKAGES, withContent: true);

        Service.Start();
        Launch().Advance(2);

        var uploads = (int)Service.AddPlayer("Onlooker").Get($"user-stats/{User.CurrentUser.ID}")["gamesPlayed"]!;
        // With the queue deleted the backend counts 0 games, so the 4 can only have been kept on
        // the machine.
        Assert.Equal((4, queueSurvives ? 1 : 0), (Prefs.GetInt(Unlocked), uploads));
    }

    private void WinALevel() => Game.Open(Levels.Needing(landings: 1)).StartPlaying().LandOne().Advance(seconds: 1);
}
