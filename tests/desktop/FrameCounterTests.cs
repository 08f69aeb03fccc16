/*
 * Gives FrameCounter measured times and the display's frame length, both in seconds, and checks
 * how many whole frames it calls due. Each test keeps one counter for all its calls, since what
 * one call leaves over counts in later ones.
 */
namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>From measured time to the frames that the game is given.</summary>
public sealed class FrameCounterTests
{
    [Theory, InlineData(30), InlineData(60), InlineData(144), InlineData(240)]
    public void Uneven_wake_ups_become_one_frame_each(int hertz)
    {
        var counter = new FrameCounter();

        // The times alternate between 0.4 and 1.6 frames, so rounding each by itself would give 0
        // and 2 instead of 1.
        Assert.All(
            Enumerable.Range(0, 600), i => Assert.Equal(1, counter.FramesDue((i % 2 == 0 ? 0.4 : 1.6) / hertz, 1.0 / hertz)));
    }

    [Theory, InlineData(0.95), InlineData(1.001), InlineData(1.5), InlineData(4)]
    public void A_loop_that_is_faster_or_slower_than_the_display_loses_no_time(double framesEach)
    {
        var counter = new FrameCounter();

        Assert.Equal(
            2000 * framesEach, Enumerable.Range(0, 2000).Sum(_ => counter.FramesDue(framesEach / 60, 1.0 / 60)), tolerance: 1);
    }

    [Fact]
    public void A_hitch_does_not_hurry_the_frames_after_it()
    {
        var counter = new FrameCounter();

        // The tuple is evaluated from left to right, so the hitch comes first: 2 seconds are 120
        // frames at 60 Hz, yet 6 are due and the rest is dropped.
        Assert.Equal((6, 1), (counter.FramesDue(2, 1.0 / 60), counter.FramesDue(1.0 / 60, 1.0 / 60)));
    }
}
