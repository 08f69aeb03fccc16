namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Decides how a loop waits between frames, and waits: on the display's beat while anything changes, for the player while nothing
/// has for a while, and on a slower beat where the game allows one while the player does nothing.
/// </summary>
/// <remarks>
/// Only a frame that changes nothing is ever made longer by a wait, so whatever moves keeps its whole frames, and what starts
/// moving by itself is late by at most <see cref="LongestWait"/> frames. The player's first move after a calm spell ends the
/// slower beat's wait; from then on every refresh is taken.
/// </remarks>
internal sealed class FramePace(ILoopClock clock)
{
    /// <summary>Frames in a row that bring nothing new, before the loop waits.</summary>
    public const int BeforeWaiting = 2;

    /// <summary>In frames of the display, the longest wait for the player.</summary>
    public const int LongestWait = 3;

    /// <summary>Frames without the player doing anything, before a slower beat is taken.</summary>
    public const int BeforeCalm = 30;

    private readonly FramePacer _pacer = new(clock);
    private int _unchanged;
    private int _sinceInput = BeforeCalm;

    public FramePace()
        : this(LoopClock.Instance)
    {
    }

    /// <summary>Whether the loop can wait for the player, up to <see cref="LongestWait"/> frames, before its next frame.</summary>
    public bool MayWait => _unchanged >= BeforeWaiting;

    /// <summary>In frames of the display, how long the last wait was set for, and so how long the coming frame lasts.</summary>
    public int Waited { get; private set; } = 1;

    /// <summary>Whether the last wait lasted until the beat; if not, it waited for the player, or the player ended it.</summary>
    public bool IsOnBeat { get; private set; } = true;

    /// <param name="frame">How long a frame of the display lasts.</param>
    public static TimeSpan LongestWaitOf(TimeSpan frame) => frame * LongestWait;

    /// <param name="isNew">Whether the frame showed or played something new.</param>
    /// <param name="hadInput">Whether the player did something in it.</param>
    public void Count(bool isNew, bool hadInput)
    {
        _unchanged = isNew || hadInput ? 0 : Math.Min(_unchanged + 1, BeforeWaiting);
        _sinceInput = hadInput ? 0 : Math.Min(_sinceInput + 1, BeforeCalm);
    }

    /// <summary>How many frames of the display the next frame lasts.</summary>
    /// <param name="frame">How long a frame of the display lasts.</param>
    /// <param name="calmRate">The frames a second that the game can do with while the player does nothing, if it says.</param>
    public int Refreshes(TimeSpan frame, float? calmRate) =>
        calmRate is > 0 and var rate && _sinceInput >= BeforeCalm
            ? Math.Max((int)Math.Round(1 / (rate * frame.TotalSeconds)), 1)
            : 1;

    /// <summary>Counts a frame that has been shown, then waits as it and those before it ask.</summary>
    /// <param name="isNew">Whether the frame showed or played something new.</param>
    /// <param name="hadInput">Whether the player did something in it.</param>
    /// <param name="frame">How long a frame of the display lasts.</param>
    /// <param name="shortest">The least time that is worth leaving between two frames.</param>
    /// <param name="calmRate">The frames a second that the game can do with while the player does nothing, if it says.</param>
    public void Pass(bool isNew, bool hadInput, TimeSpan frame, TimeSpan shortest, float? calmRate)
    {
        Count(isNew, hadInput);
        Waited = Refreshes(frame, calmRate);
        if (MayWait)
        {
            _pacer.Wait(LongestWaitOf(frame), endsOnEvent: true);
            IsOnBeat = false;
        }
        else
            IsOnBeat = _pacer.Wait(shortest * Waited, endsOnEvent: Waited > 1);
    }
}
