/*
 * Tests tweens, which move a value of a node over time and are advanced by the rig's frames. Each
 * start returns a handle through which completion, looping or cancelling is set. Time is scaled
 * unless a tween asks otherwise, so Time.Scale at 0 holds back the plain ones.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void A_tween_starts_from_where_its_node_is_after_the_delay_even_if_that_is_inactive()
    {
        var node = Spawn().Inactive();
        node.TweenLocalX(20, seconds: 1, delay: 1);
        Rig.Advance(0.5f);
        node.At(10, 3);

        Rig.Advance(1);

        // The tween starts at second 1 from x = 10 and is halfway to 20 at 1.5, hence 15. A start
        // taken when it was created would have given 10.
        Assert.Equal((15f, 3f), (MathF.Round(node.Position.X), node.Position.Y));
    }

    [Fact]
    public void Completions_run_once_all_have_advanced_and_never_after_a_cancel()
    {
        var (node, cancelled, destroyed) = (Spawn(), Spawn(), Spawn());
        // The y tween is started later, yet the callback must see y at 2 and nothing still
        // tweening, so completions wait until the whole round has advanced.
        node.TweenLocalX(1, 0.5f).OnComplete(() => Journal.Add($"{node.Position.Y}:{node.IsTweening}"));
        node.TweenLocalY(2, 0.5f);
        cancelled.TweenScale(2, 0.5f).OnComplete(() => Journal.Add("cancelled"));
        destroyed.TweenScale(2, 0.5f).OnComplete(() => Journal.Add("destroyed"));
        Rig.Step();
        cancelled.CancelTweens();
        destroyed.DestroyNow();

        Rig.Advance(1);

        AssertJournal("2:False");
    }

    [Fact]
    public void Without_a_duration_the_value_is_there_at_once_even_in_frozen_time()
    {
        var node = Spawn();
        Time.Scale = 0;

        node.TweenScale(3, seconds: 0).OnComplete(() => Journal.Add("done"));
        // Checked before any frame, so the call itself must have set the value.
        Assert.Equal(3, node.LocalScale.X);
        node.TweenLocalX(1, 0.1f);
        node.TweenLocalY(1, 0.1f).Unscaled();
        Rig.Advance(1);

        AssertJournal("done");
        // Only the unscaled tween has moved; x is still 0.
        Assert.Equal(new Vector2(0, 1), node.Position.XY());
    }

    [Fact]
    public void A_tween_started_once_others_have_ended_allocates_nothing_and_their_old_handles_cannot_touch_it()
    {
        var node = Spawn();
        var ended = node.TweenScale(2, 0.1f);
        Rig.Advance(0.5f);

        var allocated = Allocations.Of(
            () =>
            {
                // Takes over what the ended tween left behind, which is why it needs no memory but
                // must have an Id of its own.
                var tween = node.TweenScale(3, 1);
                Rig.Step();
                return tween;
            },
            out var started);
        // If the old handle still worked, the new tween would write "ended", loop or stop short of
        // 3.
        ended.OnComplete(() => Journal.Add("ended")).Looped();
        ended.Cancel();
        Rig.Advance(2);

        Assert.Equal(0, allocated);
        Assert.NotEqual(ended.Id, started.Id);
        Assert.False(ended.IsRunning);
        Assert.Equal(3, node.LocalScale.X);
        Assert.Empty(Journal);
    }

    /// <summary>
    /// Two passes of one second. At 1.25 a loop is a quarter into its second pass, at 0.25, while a
    /// ping-pong is on its way back at 0.75. After both passes the loop rests at 1 and the
    /// ping-pong at 0.
    /// </summary>
    [Theory, InlineData(false, 1.25f, 0.25f), InlineData(true, 1.25f, 0.75f), InlineData(false, 5, 1), InlineData(true, 5, 0)]
    public void A_loop_restarts_and_a_ping_pong_returns(bool pingPong, float seconds, float expected)
    {
        var node = Spawn();
        var tween = node.TweenLocalX(1, 1);
        _ = pingPong ? tween.PingPong(2) : tween.Looped(2);

        Rig.Advance(seconds);

        Assert.Equal(expected, node.Position.X, 0.01);
    }

    /// <summary>
    /// Values at a quarter of the time, such as 0.25 * 0.25 = 0.0625 for InQuad and 1 - 0.75 cubed
    /// = 0.578 for OutCubic. InBack first goes below 0.
    /// </summary>
    [Theory, InlineData(Ease.InQuad, 0.0625f), InlineData(Ease.OutCubic, 0.578f), InlineData(Ease.InOutSine, 0.146f)]
    [InlineData(Ease.InBack, -0.064f), InlineData(Ease.OutCirc, 0.661f), InlineData(Ease.OutElastic, 0.912f)]
    public void Eases_have_their_usual_shapes(Ease ease, float atAQuarter) => Assert.Equal(atAQuarter, ease.At(0.25f), 0.001);
}
