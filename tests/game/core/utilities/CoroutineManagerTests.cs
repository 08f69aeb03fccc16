/*
 * Checks which waits of CoroutineManager follow game time. All are started together, then one
 * second passes at scale 0 and another at scale 1, and the list of calls shows what fired in which
 * half.
 */
using nl.Orvek.Vantrel.Util;

namespace nl.Orvek.Vantrel.Tests;

public sealed class CoroutineManagerTests
{
    [Fact]
    public void Delays_and_time_outs_stand_still_with_the_game_while_conditions_and_frame_ends_go_on()
    {
        using var rig = new Rig();
        List<string> called = [];
        var scheduler = CoroutineManager.Instance;
        scheduler.WaitUntilWithTimeout(() => false, 0.5f, () => called.Add("time-out"));
        scheduler.Wait(0.3f, () => called.Add("delay"));
        // Stopped at once, so its callback must not appear in either half.
        scheduler.Wait(0.3f, () => called.Add("stopped")).Stop();
        scheduler.WaitUntil(() => Time.Frame > 5, () => called.Add("condition"));
        scheduler.WaitForEndOfFrame(() => called.Add("frame"));

        Time.Scale = 0;
        rig.Advance(1);
        Assert.Equal(["frame", "condition"], called);

        Time.Scale = 1;
        rig.Advance(1);
        // The delay of 0.3 seconds fires before the time-out of 0.5, although the time-out was
        // started first.
        Assert.Equal(["frame", "condition", "delay", "time-out"], called);
    }
}
