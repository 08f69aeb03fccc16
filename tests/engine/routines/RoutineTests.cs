/*
 * Tests when routines resume and what ends them. A routine runs up to its first yield inside
 * StartRoutine and goes on in later frames, so the tests count frames or steps to see where a wait
 * ended.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// Kind of wait, time scale and the frame it must end in. Half a second takes 30 frames of 1/60
    /// second, and 60 at half speed. Real seconds ignore a frozen scale, and a wait for nothing
    /// still takes one frame.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        { "seconds", 1, 30 },
        { "seconds", 0.5f, 60 },
        { "no seconds", 0, 1 },
        { "real seconds", 0, 30 },
        { "true", 0, 1 },
        { "two ends", 1, 2 },
    };

    [Theory, MemberData(nameof(Waits))]
    public void A_wait_ends_in_the_right_frame(string kind, float timeScale, int frames)
    {
        var probe = Spawn().Attach(new Probe(Journal));
        Time.Scale = timeScale;
        var routine = probe.StartRoutine(Steps());

        Rig.AdvanceUntil(() => !routine.IsRunning);

        Assert.Equal(frames, Time.Frame);

        IEnumerator<Wait> Steps()
        {
            yield return kind switch
            {
                "seconds" => Wait.Seconds(0.5f),
                "no seconds" => Wait.Seconds(0),
                "real seconds" => Wait.RealSeconds(0.5f),
                "true" => Wait.Until(() => true),
                _ => Wait.EndOfFrame,
            };
            // A second wait for the end of a frame must last until the next frame's end, not
            // finish in the same one.
            if (kind == "two ends")
                yield return Wait.EndOfFrame;
        }
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation()
    {
        var probe = Spawn().Attach(new Probe([]));
        var steps = 0;
        var routine = probe.StartRoutine(Count());
        probe.Enabled = false;
        Rig.Step();
        // One step inside StartRoutine and one in the frame, although the component was disabled
        // between them.
        Assert.Equal(2, steps);

        probe.Node.SetActive(false);
        // Started on an inactive node, this one is refused with a log line and never takes a step,
        // so the count stays at 2 even once the node is active again.
        probe.StartRoutine(Count());
        probe.Node.SetActive(true);
        Rig.Step();

        Assert.Equal((2, false), (steps, routine.IsRunning));
        Assert.True(Rig.Machine.HasLogged("inactive"));

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
    }
}
