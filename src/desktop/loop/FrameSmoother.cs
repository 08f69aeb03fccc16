namespace nl.Orvek.Vantrel.Desktop;

/// <summary>
/// Evens out measured frame times. A display shows frames at a steady beat however unevenly the program is woken, so motion that
/// followed the measurements would judder. No time is lost: what a frame leaves out, the next ones make up.
/// </summary>
internal sealed class FrameSmoother
{
    private const double AveragingRate = 0.08;
    private const double RepaymentRate = 0.04;

    /// <summary>
    /// A frame of more seconds than this is seen as a hitch anyway; spreading it would only speed up the next ones.
    /// </summary>
    private const double Hitch = 0.06;

    private double _average = 1.0 / 60;
    private double _owed;

    public double Smooth(double measuredSeconds)
    {
        if (measuredSeconds is 0 or > Hitch)
            return measuredSeconds;
        _average += (measuredSeconds - _average) * AveragingRate;
        var step = Math.Max(_average + _owed * RepaymentRate, measuredSeconds / 4);
        _owed += measuredSeconds - step;
        return step;
    }
}
