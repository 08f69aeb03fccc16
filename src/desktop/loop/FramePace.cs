namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Decides how a loop waits between frames: on the display's beat while anything changes, for the player while nothing has for
/// a while, and on a slower beat where the game allows one while the player does nothing.
/// </summary>
/// <remarks>
/// Only a frame that changes nothing is ever made longer by a wait, so whatever moves keeps its whole frames, and what starts
/// moving by itself is late by at most <see cref="LongestWait"/> frames. The player's first move after a calm spell is taken at
/// the slower beat's next frame; from then on every refresh is.
/// </remarks>
internal sealed class FramePace
{
    /// <summary>Frames in a row that bring nothing new, before the loop waits.</summary>
    public const int BeforeWaiting = 2;

    /// <summary>In frames of the display, the longest wait for the player.</summary>
    public const int LongestWait = 3;

    /// <summary>Frames without the player doing anything, before a slower beat is taken.</summary>
    public const int BeforeCalm = 30;

    private int _unchanged;
    private int _sinceInput = BeforeCalm;

    /// <summary>Whether the loop can wait for the player, up to <see cref="LongestWait"/> frames, before its next frame.</summary>
    public bool MayWait => _unchanged >= BeforeWaiting;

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
}
