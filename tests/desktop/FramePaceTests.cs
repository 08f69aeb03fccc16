/*
 * Checks FramePace in two ways. The first tests call Count for each frame and read Refreshes and
 * MayWait; the later ones run whole passes against WaitingClock, whose time moves on only when the
 * loop sleeps or waits. AtRest brings a pace to its slow state, and Gaps then measures each wait
 * in frames of the display, so exact values can be compared without real time.
 */
namespace nl.Orvek.Vantrel.Desktop.Tests;

/// <summary>How long the loop waits between frames.</summary>
public sealed class FramePaceTests
{
    private static readonly TimeSpan Sixty = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>As on a shaded menu.</summary>
    private const float CalmRate = 30;

    /// <summary>
    /// A rate of 30 on 72 Hz is 2.4 refreshes and becomes 2. A rate above the display's, zero or
    /// null leaves 1.
    /// </summary>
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
        // Starts at 1, so the idle frames stay one short of BeforeCalm and the pace is still full;
        // the next Count crosses the limit.
        for (var i = 1; i < FramePace.BeforeCalm; i++)
            pace.Count(isNew: true, hadInput: false);
        Assert.Equal(1, pace.Refreshes(frame, calmRate));

        pace.Count(isNew: true, hadInput: false);
        Assert.Equal(refreshes, pace.Refreshes(frame, calmRate));

        // A single input resets the idle count, even with a frame that is not new.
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

        // It takes two frames in a row with nothing new and no input before waiting is allowed; an
        // input or a new frame starts that count again.
        Assert.Equal([false, false, true, true, false, false, false, false, true], waits);
        Assert.Equal(1, pace.Refreshes(Sixty, calmRate: null));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, FramePace.LongestWait)]
    public void The_players_input_ends_a_wait_on_a_shaded_menu_and_every_refresh_is_taken_from_then_on(bool isNew, double calmGap)
    {
        var (pace, clock) = AtRest(isNew);
        Assert.Equal(calmGap, Gaps(pace, clock, isNew, 1)[0]);

        clock.InputAfter(Sixty * 0.3);

        // The input cuts the first wait at 0.3 of a frame. The next pass reads it, and from there
        // the gaps are one refresh.
        Assert.Equal([0.3, 1, 1], Gaps(pace, clock, isNew, 3));
    }

    [Fact]
    public void The_frame_after_an_input_is_never_on_the_slow_beat_which_comes_back_once_the_player_has_done_nothing_for_a_while()
    {
        var (pace, clock) = AtRest(isNew: true);

        clock.InputAfter(TimeSpan.Zero);

        // The pass that reads the input is followed by BeforeCalm - 1 idle ones at full pace; the
        // next idle one reaches the limit and takes 2.
        Assert.Equal(
            [.. Enumerable.Repeat(1.0, FramePace.BeforeCalm), 2], Gaps(pace, clock, isNew: true, FramePace.BeforeCalm + 1));
    }

    /// <summary>A shaded menu at 60 Hz once the player has done nothing for a while, each frame new, or each the same.</summary>
    private static (FramePace, WaitingClock) AtRest(bool isNew)
    {
        var clock = new WaitingClock();
        var pace = new FramePace(clock);
        // Enough passes to cross both limits, so the pace is calm and, if the frames are not new,
        // waiting as well.
        Gaps(pace, clock, isNew, FramePace.BeforeCalm + FramePace.BeforeWaiting);
        return (pace, clock);
    }

    /// <returns>In frames of the display, how long the loop waited after each of so many frames.</returns>
    private static double[] Gaps(FramePace pace, WaitingClock clock, bool isNew, int frames)
    {
        var gaps = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = clock.Now;
            // TakeInput runs before Pass, so an input that comes during a wait counts for the next
            // frame.
            pace.Pass(isNew, clock.TakeInput(), Sixty, Sixty, CalmRate);
            // Rounded because a TimeSpan holds whole ticks, and a sixtieth of a second is not a
            // whole number of them.
            gaps[i] = Math.Round((clock.Now - start) / Sixty, 3);
        }
        return gaps;
    }

    /// <summary>Time that passes only while the loop waits, and one input from the player at a moment set by the test.</summary>
    private sealed class WaitingClock : ILoopClock
    {
        private TimeSpan? _input;

        public TimeSpan Now { get; private set; }

        public void InputAfter(TimeSpan span) => _input = Now + span;

        /// <returns>Whether the input has come by now; it is then read.</returns>
        public bool TakeInput()
        {
            // Comparing null with a time gives false, so no input means that none has come.
            var hasCome = _input <= Now;
            _input = hasCome ? null : _input;
            return hasCome;
        }

        public void Sleep(TimeSpan span) => Now += span > TimeSpan.Zero ? span : TimeSpan.Zero;

        public bool WaitForEvent(TimeSpan atMost)
        {
            // Without an input up to and including the deadline, the whole span passes.
            if (_input is not { } input || input > Now + atMost)
            {
                Sleep(atMost);
                return false;
            }
            // An input that is already due gives a span of zero or less, which Sleep counts as
            // zero.
            Sleep(input - Now);
            return true;
        }
    }
}
