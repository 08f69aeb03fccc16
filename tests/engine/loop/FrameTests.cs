/*
 * Pins down what one frame of the engine does and in which order. Probes, listeners, tweens and
 * routines write words into the shared Journal, the rig steps a frame of a chosen length, and
 * AssertJournal compares the words in order. Other tests cover what crosses from one call, run or
 * focus report to the next: exceptions, static values and repeated notices.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var probe = new Probe(Journal);
        var node = Spawn(probe);
        Pointer.Pressed.AddListener(_ => Journal.Add("input"));
        node.TweenValue(0, 1, 1, _ => Journal.Add("tween"));
        probe.StartRoutine(Steps());
        // Destroy only marks the node here: it lives through the whole frame, and its disable and
        // destroy come last.
        node.Destroy();
        Rig.Runtime.Post(new InputEvent.PointerChanged(Screen.Center, IsDown: true));

        // 0.045 seconds is long enough for two fixed steps, hence "fixed" twice before the input.
        Rig.Step(secondsEach: 0.045);

        AssertJournal("create enable first fixed fixed input update tween routine late end disable destroy");

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            Journal.Add("routine");
            yield return Wait.EndOfFrame;
            Journal.Add("end");
        }
    }

    [Fact]
    public void Freezing_time_stops_the_fixed_steps_at_once_and_nothing_else()
    {
        // A frame of 0.045 seconds holds two fixed steps in the test above, so 0.1 would hold at
        // least four. Scale drops to 0 inside the first, and no other follows in either frame,
        // while update still runs in both.
        Spawn(new Probe(Journal) { On = { ["fixed"] = () => Time.Scale = 0 } });

        Rig.Step(frames: 2, secondsEach: 0.1);

        AssertJournal("create enable fixed update update");
    }

    [Fact]
    public void An_exception_ends_only_the_call_that_threw_it()
    {
        Rig.FailsOnException = false;
        var probe = new Probe(Journal) { On = { ["update"] = Fail } };
        Spawn(probe).TweenValue(0, 1, 1, _ => Fail());
        probe.StartRoutine(Failing());
        var signal = new Signal();
        signal.AddListener(Fail);
        signal.AddListener(() => Journal.Add("heard"));

        signal.Invoke();
        Rig.Step();

        // One each from the signal's listener, the update, the tween and the routine. The second
        // listener is still heard and the late stage still comes.
        Assert.Equal(4, Rig.Exceptions.Count);
        AssertJournal("create enable heard update late");

        static void Fail() => throw new InvalidOperationException();

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.NextFrame;
            Fail();
        }
    }

    [Fact]
    public void Static_values_and_listeners_do_not_reach_the_next_run()
    {
        var (count, signal) = (new PerRun<int>(() => 3), Signal.Static());
        using (new Rig())
        {
            count.Value = 7;
            signal.AddListener(() => { });
        }

        // The first run left 7 and a listener behind; the second gets 3 from the factory again and
        // finds no listener.
        using (new Rig())
            Assert.Equal((3, false), (count.Value, signal.HasListeners));
    }

    [Fact]
    public void A_lost_focus_is_told_once_however_often_the_window_reports_it()
    {
        Spawn(new FocusWatcher(Journal));

        // False comes in two stretches, the first before any focus was reported, yet one notice is
        // expected. No frame is stepped, so it is given inside SetFocused.
        foreach (var focused in (bool[])[false, true, true, false, false, true])
            Rig.Runtime.SetFocused(focused);

        AssertJournal("lost");
    }

    [Fact]
    public void Updates_run_in_the_order_of_enabling_also_when_inherited()
    {
        var (a, b, c) = (new Probe(Journal, "a"), new Probe(Journal, "b"), new InheritsUpdate(Journal));
        Spawn(a, b, c);
        Rig.Step();

        // Enabling again puts a behind c, and b drops out, which leaves c before a.
        a.Enabled = false;
        a.Enabled = true;
        b.Enabled = false;
        Journal.Clear();
        Rig.Step();

        AssertJournal("cupdate aupdate");
    }

    private class UpdateWriter(List<string> journal) : Component
    {
        protected override void OnUpdate() => journal.Add("cupdate");
    }

    /// <summary>
    /// Has no OnUpdate of its own, so it is updated only if the engine also finds overrides in base
    /// classes.
    /// </summary>
    private sealed class InheritsUpdate(List<string> journal) : UpdateWriter(journal);

    private sealed class FocusWatcher(List<string> journal) : Component
    {
        protected override void OnAppFocusLost() => journal.Add("lost");
    }
}
