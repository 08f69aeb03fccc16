/*
 * Runs measured frame times through one FrameSmoother per test, as it carries state from frame to
 * frame. Steps have to become even while their sum keeps up with real time.
 */
namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>From measured frame times to the ones that the game is given.</summary>
public sealed class FrameSmootherTests
{
    [Theory, InlineData(30), InlineData(60), InlineData(144), InlineData(240)]
    public void Uneven_wake_ups_become_even_frames_and_no_time_is_lost(int hertz)
    {
        var smoother = new FrameSmoother();
        var measured = Enumerable.Range(0, 600).Select(frame => (frame % 2 == 0 ? 0.7 : 1.3) / hertz).ToList();

        var steps = measured.ConvertAll(smoother.Smooth);

        Assert.All(steps, step => Assert.True(step > 0));
        // The first 300 steps are left out, as the smoother may need them to settle.
        Assert.All(steps[300..], step => Assert.InRange(step * hertz, 0.97, 1.03));
        Assert.Equal(measured.Sum(), steps.Sum(), tolerance: 0.5 / hertz);
    }

    [Fact]
    public void A_hitch_does_not_hurry_the_frames_after_it()
    {
        var smoother = new FrameSmoother();

        // The long frame passes unchanged, and the next is back at its own length.
        Assert.Equal(2, smoother.Smooth(2));
        Assert.Equal(1.0 / 60, smoother.Smooth(1.0 / 60), tolerance: 1e-6);
    }
}
