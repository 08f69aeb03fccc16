namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Turns measured time into whole frames of one length. Motion then follows the display's steady beat however unevenly the
/// program is woken, and a level with a seed plays the same way however busy the machine is.
/// </summary>
internal sealed class FrameCounter
{
    /// <summary>How far, in frames, the game may be ahead or behind before a frame is left out or added.</summary>
    private const double Slack = 0.75;

    /// <summary>Of a longer wait, only this much is made up, so a hitch makes nothing jump.</summary>
    private const double LongestWait = 0.1;

    private double _owed;

    /// <returns>Nearly always 1; after a hitch, enough frames to make up the first tenth of a second of it.</returns>
    public int FramesDue(double measuredSeconds, double frameSeconds)
    {
        _owed += Math.Min(measuredSeconds, LongestWait) / frameSeconds;
        var frames = Math.Abs(_owed - 1) <= Slack ? 1 : Math.Max((int)Math.Round(_owed), 0);
        _owed -= frames;
        return frames;
    }
}
