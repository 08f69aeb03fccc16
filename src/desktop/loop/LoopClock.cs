namespace nl.Orvek.Vantrel.Desktop;

/// <summary>The system's clock, with waits that any event for the window ends.</summary>
internal sealed unsafe class LoopClock : ILoopClock
{
    public static readonly LoopClock Instance = new();

    private LoopClock()
    {
    }

    public TimeSpan Now => TimeSpan.FromTicks((long)(SDL_GetTicksNS() / TimeSpan.NanosecondsPerTick));

    public void Sleep(TimeSpan span)
    {
        if (span > TimeSpan.Zero)
            SDL_DelayNS((ulong)span.TotalNanoseconds);
    }

    public bool WaitForEvent(TimeSpan atMost)
    {
        var end = Now + atMost;
        // Events are waited for in whole milliseconds; what is left of the time is slept.
        if (SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds))
            return true;
        Sleep(end - Now);
        return false;
    }
}
