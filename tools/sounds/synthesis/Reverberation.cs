namespace nl.Orvek.Vantrel.Sounds.Synthesis;

/// <summary>A soft room: eight delay lines that feed one another and lose their treble on every round.</summary>
public static class Reverberation
{
    private const double Brightness = 0.55;
    private const double DecayedGain = 0.001;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] DelaySamples = [601, 887, 1153, 1451, 1789, 2131, 2539, 2963];

    /// <param name="signal">The dry sound.</param>
    /// <param name="wet">How much of the room is heard.</param>
    /// <param name="seconds">The time in which the tail falls by 60 dB.</param>
    /// <param name="size">Scales the room; two sizes on left and right give width.</param>
    public static Signal Reverb(this Signal signal, double wet, double seconds, double size = 1)
    {
        var lines = Array.ConvertAll(DelaySamples, delay => new double[(int)(delay * size)]);
        var gains = Array.ConvertAll(lines, line => Math.Pow(DecayedGain, line.Length / (seconds * Signal.SampleRate)));
        var damped = new double[lines.Length];
        var clock = 0;
        return signal.Process((_, dry) =>
        {
            double sum = 0, room = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                damped[i] = double.Lerp(damped[i], gains[i] * lines[i][clock % lines[i].Length], Brightness);
                sum += damped[i];
                room += i % 2 == 0 ? damped[i] : -damped[i];
            }

            // Taking twice the mean from each line mixes them all without adding energy; passing it to the next spreads it.
            for (var i = 0; i < lines.Length; i++)
                lines[i][clock % lines[i].Length] = dry + damped[(i + 1) % lines.Length] - 2 * sum / lines.Length;
            clock++;
            return dry + wet * room / Math.Sqrt(lines.Length);
        });
    }
}
