namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Holds a loop to a steady beat. A late frame moves the beat, so that the following ones do not rush to catch up.
/// </summary>
public sealed class FramePacer
{
    private readonly ILoopClock _clock;
    private TimeSpan _beat;

    public FramePacer()
        : this(LoopClock.Instance)
    {
    }

    internal FramePacer(ILoopClock clock) => _clock = clock;

    /// <summary>Waits until the next beat, a period after the last.</summary>
    /// <param name="endsOnEvent">
    /// Whether an event for the window, such as the player's input, ends the wait; the beat then starts again from there.
    /// </param>
    /// <returns>Whether the wait lasted until the beat.</returns>
    public bool Wait(TimeSpan period, bool endsOnEvent = false)
    {
        var (now, next) = (_clock.Now, _beat + period);
        _beat = next > now ? next : now;
        if (!endsOnEvent)
            _clock.Sleep(_beat - now);
        else if (_clock.WaitForEvent(_beat - now))
        {
            _beat = _clock.Now;
            return false;
        }
        return true;
    }
}
