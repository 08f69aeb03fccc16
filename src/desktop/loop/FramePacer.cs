namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Holds a loop to a steady beat. A late frame moves the beat, so that the following ones do not rush to catch up.
/// </summary>
public sealed class FramePacer
{
    private ulong _beat;

    public void Wait(TimeSpan period)
    {
        var now = SDL_GetTicksNS();
        _beat = Math.Max(_beat + (ulong)period.TotalNanoseconds, now);
        if (_beat > now)
            SDL_DelayNS(_beat - now);
    }
}
