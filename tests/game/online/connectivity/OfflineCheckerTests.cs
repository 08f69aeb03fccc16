/*
 * Checks how the game notices that the backend has gone or come back, and whom it tells. The tests
 * cut the connection, leave requests unanswered or force the checker offline, then let game time
 * pass so that its repeated checks run. Several limits are measured in game time, so
 * WaitsForAnswers matters where silence itself is tested.
 */
using Enums;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Tests;

public sealed class OfflineCheckerTests : OnlineTest
{
    private static OfflineChecker Checker => OfflineChecker.Instance;

    [Fact]
    public void A_change_is_announced_once_and_again_to_every_new_scene()
    {
        Launch().AwaitScene(SceneIndex.MenuScene);
        List<string> heard = [];
        OfflineChecker.Online.AddListener(() => heard.Add("online"));
        OfflineChecker.Offline.AddListener(() => heard.Add("offline"));
        OfflineChecker.OnReconnectOneTime(() => heard.Add("once"));
        OfflineChecker.CameOnline.AddListener(() => heard.Add("came online"));

        // Five seconds in each state leave room for repeated checks, yet each change is heard
        // once.
        SetReachable(false);
        Game.Advance(5);
        SetReachable(true);
        Game.Advance(5);
        // Nothing changes here, but the new scene is told the current state: this is the last
        // "online" in the list, without "once" or "came online".
        Game.Open(level: 3);

        Assert.Equal(["offline", "online", "once", "came online", "online"], heard);
    }

    [Fact]
    public void Any_answer_counts_as_online_and_two_seconds_of_silence_as_offline()
    {
        var answers = true;
        using var server = new ScriptedServer(context =>
        {
            // Even a 500 proves that the server is there.
            context.Response.StatusCode = 500;
            return answers ? Task.CompletedTask : Task.Delay(Timeout.Infinite, context.RequestAborted);
        });
        Launch(server.Url);
        Assert.True(Checker.IsOnline);

        (answers, Game.WaitsForAnswers) = (false, false);
        // Since the game no longer waits for answers, its clock runs on past the silent request.
        // Offline at 4 s means that the silence began at 2 s.
        Game.AdvanceUntil(() => !Checker.IsOnline);
        Assert.InRange(Time.Now, 4, 4.1);
    }

    [Fact]
    public void Checks_allocate_nothing_once_their_probes_are_made()
    {
        using var game = TestGame.InLevel(Fixtures.Quiet);
        // The first seconds are left out of the measurement because the probes are made in them.
        game.Advance(5);

        Assert.Equal(0, Allocations.Of(() => game.Advance(6)));
        Assert.False(Checker.IsOnline);
    }

    [Fact]
    public void While_forced_offline_a_reconnect_gives_up_after_a_second_and_a_watchful_node_asks_for_the_popup()
    {
        Launch();
        Checker.OverwriteConnection = true;
        var (start, calledBack) = (Time.Now, false);

        // Of the two popups only the one with onEnableDisable set reports an error, hence the
        // single entry.
        Scenes.Add(new Node("Form") { new OfflineCheckerPopup(false), new OfflineCheckerPopup(onEnableDisable: true) });
        Assert.Equal([LoginErrorType.NoInternet], Errors);

        Checker.AttemptReconnect(() => calledBack = true);
        Game.AdvanceUntil(() => calledBack);
        Assert.InRange(Time.Now - start, 1, 1.1);
    }
}
