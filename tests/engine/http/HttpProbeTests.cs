/*
 * Checks a probe that has one request under way at a time and shows its outcome in IsDone,
 * IsAnswered and IsFree. Those flags change in a frame, not when the answer arrives, so the tests
 * send, wait, step the rig and then assert. Scripted servers at the other end answer, hang or run
 * a handler of the test's own.
 */
using System.Collections.Concurrent;

namespace nl.Orvek.Engine.Tests;

public sealed class HttpProbeTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly HttpProbe _probe = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A 500 still counts as an answer; 0 sends to a port where no server is set up, which ends as
    /// done but not answered.
    /// </summary>
    [Theory, InlineData(200, true), InlineData(500, true), InlineData(0, false)]
    public void Any_answer_counts_and_shows_only_in_the_next_frame(int status, bool isAnswered)
    {
        using var server = ScriptedServer.Answering(Math.Max(status, 200));
        _probe.Send(status == 0 ? "http://127.0.0.1:1/" : server.Url);

        Assert.True(_rig.Runtime.Http.WaitForAnswers(TimeSpan.FromMinutes(1)));
        Assert.Equal((false, false, false), (_probe.IsDone, _probe.IsAnswered, _probe.IsFree));
        _rig.Step();
        Assert.Equal((true, isAnswered, true), (_probe.IsDone, _probe.IsAnswered, _probe.IsFree));
    }

    [Fact]
    public void One_given_up_lets_go_of_its_request_and_is_sent_again_without_allocating()
    {
        using var hanging = ScriptedServer.Hanging();
        using var answering = ScriptedServer.Answering(204);
        // Read ahead so that the measured call holds nothing but Send.
        var url = answering.Url;
        _rig.WaitsForAnswers = false;
        _probe.Send(hanging.Url);
        // Frames run until the server has seen the request, so that it is truly under way when
        // Send is refused and when it is given up.
        _rig.AdvanceUntil(() => !hanging.Requests.IsEmpty);
        Assert.Throws<InvalidOperationException>(() => _probe.Send(url));

        _probe.GiveUp();
        _rig.AdvanceUntil(() => _probe.IsFree);
        Assert.False(_probe.IsDone);
        var allocated = Allocations.Of(() => _probe.Send(url));
        _rig.AdvanceUntil(() => _probe.IsDone);

        Assert.Equal((0, true), (allocated, _probe.IsAnswered));
    }

    [Fact]
    public void A_host_that_waits_for_one_under_way_allocates_nothing()
    {
        // Answered only once the host is blocked in its wait, however long it takes to get there.
        var (host, hostWaited) = (Thread.CurrentThread, new ConcurrentQueue<bool>());
        using var server = new ScriptedServer(context =>
        {
            // ThreadState is a set of flags, hence the mask. A host that does not block within the
            // minute queues false, which fails the last assertion.
            hostWaited.Enqueue(SpinWait.SpinUntil(
                () => (host.ThreadState & ThreadState.WaitSleepJoin) != 0, TimeSpan.FromMinutes(1)));
            context.Response.StatusCode = 204;
            return Task.CompletedTask;
        });
        // Another probe first, so that no code is compiled in the wait that is measured.
        new HttpProbe().Send(server.Url);
        _rig.Step();
        _probe.Send(server.Url);

        var allocated = Allocations.Of(() => _rig.Runtime.Http.WaitForAnswers(TimeSpan.FromMinutes(1)), out var ended);
        _rig.Step();

        Assert.Equal((true, 0, true), (ended, allocated, _probe.IsAnswered));
        Assert.Equal([true, true], hostWaited);
    }
}
