namespace nl.Orvek.Vantrel.Sounds.Synthesis;

/// <summary>Raw material: noise, sustained tones and the ringing of struck things.</summary>
public static class Sources
{
    private const double HighestPartialHertz = 14_000;

    public static Signal Noise(Random random, double seconds) => Signal.Silence(seconds).Map((_, _) => random.Between(-1, 1));

    public static Signal NoiseLoop(Random random, double seconds) => Signal.Loop(seconds).Add(Noise(random, seconds));

    /// <summary>A tone that follows a pitch, with the given strength for each harmonic from the fundamental up.</summary>
    public static Signal Tone(double seconds, Curve hertz, params double[] harmonics)
    {
        var phase = 0.0;
        return Signal.Silence(seconds).Map((time, _) =>
        {
            var pitch = hertz(time);
            phase += Math.Tau * pitch / Signal.SampleRate;
            var sum = 0.0;
            for (var n = 1; n <= harmonics.Length && n * pitch < HighestPartialHertz; n++)
                sum += harmonics[n - 1] * Math.Sin(n * phase);
            return sum;
        });
    }

    /// <summary>A bright sawtooth, to be shaped by filters.</summary>
    public static Signal Buzz(double seconds, Curve hertz, int harmonics) =>
        Tone(seconds, hertz, [.. Enumerable.Range(1, harmonics).Select(n => 1.0 / n)]);

    /// <summary>A struck body: each partial is a multiple of the pitch and dies away at its own rate.</summary>
    public static Signal Ring(double hertz, double attack, params (double Ratio, double Gain, double Decay)[] partials)
    {
        const double DecaysUntilInaudible = 6;
        var sum = Signal.Silence(partials.Max(partial => partial.Decay) * DecaysUntilInaudible);
        foreach (var (ratio, gain, decay) in partials)
        {
            var envelope = Curves.Strike(attack, decay);
            sum.Add(Tone(decay * DecaysUntilInaudible, _ => hertz * ratio, gain).Shape(envelope).Taper());
        }

        return sum;
    }
}
