namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>How long the loop waits between frames.</summary>
public sealed class FramePaceTests
{
    private static readonly TimeSpan Sixty = TimeSpan.FromSeconds(1.0 / 60);

    [Theory]
    [InlineData(60, 30f, 2)]
    [InlineData(60, 60f, 1)]
    [InlineData(60, 100f, 1)]
    [InlineData(72, 30f, 2)]
    [InlineData(60, null, 1)]
    [InlineData(60, 0f, 1)]
    public void A_calm_rate_is_kept_in_whole_frames_of_the_display_once_the_player_has_done_nothing_for_a_while(
        int hertz, float? calmRate, int refreshes)
    {
        var (pace, frame) = (new FramePace(), TimeSpan.FromSeconds(1.0 / hertz));
        pace.Count(isNew: true, hadInput: true);
        for (var i = 1; i < FramePace.BeforeCalm; i++)
            pace.Count(isNew: true, hadInput: false);
        Assert.Equal(1, pace.Refreshes(frame, calmRate));

        pace.Count(isNew: true, hadInput: false);
        Assert.Equal(refreshes, pace.Refreshes(frame, calmRate));

        pace.Count(isNew: false, hadInput: true);
        Assert.Equal(1, pace.Refreshes(frame, calmRate));
    }

    [Fact]
    public void The_loop_waits_for_the_player_only_after_frames_that_brought_nothing_new()
    {
        var pace = new FramePace();
        List<bool> waits = [];
        foreach (var (isNew, hadInput) in new[] { (true, false), (false, false), (false, false), (false, false), (false, true), (false, false), (true, false), (false, false), (false, false) })
        {
            pace.Count(isNew, hadInput);
            waits.Add(pace.MayWait);
        }

        Assert.Equal([false, false, true, true, false, false, false, false, true], waits);
        Assert.Equal(1, pace.Refreshes(Sixty, calmRate: null));
    }
}
