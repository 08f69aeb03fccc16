/*
 * Cuts or isolates a range of a signal's frequencies. The public methods all lead to Filter, which
 * computes low, band and high together and keeps the one asked for. Samples are overwritten and
 * the same signal comes back, so Copy first to keep the dry sound.
 */
namespace nl.Orvek.Vantrel.Sounds.Synthesis;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency moves.</summary>
public static class Filters
{
    private const double FlatQ = 0.707;

    public static Signal LowPass(this Signal signal, double hertz) => signal.LowPass(_ => hertz);

    public static Signal LowPass(this Signal signal, Curve hertz) => Filter(signal, hertz, FlatQ, (low, _, _) => low);

    public static Signal HighPass(this Signal signal, double hertz) => Filter(signal, _ => hertz, FlatQ, (_, _, high) => high);

    public static Signal BandPass(this Signal signal, double hertz, double q) => signal.BandPass(_ => hertz, q);

    /// <summary>
    /// At the centre frequency the raw band output is q times the input, so dividing by q brings
    /// the peak back to 1.
    /// </summary>
    public static Signal BandPass(this Signal signal, Curve hertz, double q) =>
        Filter(signal, hertz, q, (_, band, _) => band / q);

    private static Signal Filter(Signal signal, Curve hertz, double q, Func<double, double, double, double> output)
    {
        // Captured by the lambda, so both carry over from sample to sample, and from a loop's
        // first round into its second.
        double bandState = 0, lowState = 0;
        return signal.Process((seconds, input) =>
        {
            // Keep the frequency below half the sample rate, where the tangent blows up; 11,025 Hz
            // gives g = 1.
            var g = Math.Tan(Math.PI * hertz(seconds) / Signal.SampleRate);
            var high = (input - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            var band = g * high + bandState;
            var low = g * band + lowState;
            bandState = band + g * high;
            lowState = low + g * band;
            return output(low, band, high);
        });
    }
}
