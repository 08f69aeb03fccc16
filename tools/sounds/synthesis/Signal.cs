namespace nl.Orvek.Vantrel.Sounds.Synthesis;

/// <summary>
/// One channel of sound, worked on in place. A looping signal is a circle: whatever runs past its end, be it a note,
/// a filter's ringing or a reverb's tail, comes back in at its start. That is what keeps loops free of seams.
/// </summary>
public sealed class Signal
{
    public const int SampleRate = 44_100;

    private const double TailFadeShare = 0.25;
    private const double OnsetSeconds = 0.0005;

    private Signal(double[] samples, bool loops) => (Samples, Loops) = (samples, loops);

    public double[] Samples { get; }

    public bool Loops { get; }

    public double Seconds => (double)Samples.Length / SampleRate;

    public static Signal Silence(double seconds) => new(new double[SamplesIn(seconds)], loops: false);

    public static Signal Loop(double seconds) => new(new double[SamplesIn(seconds)], loops: true);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public Signal Copy() => new([.. Samples], Loops);

    /// <summary>Mixes in another signal from <paramref name="at"/> seconds on.</summary>
    public Signal Add(Signal other, double gain = 1, double at = 0)
    {
        var start = SamplesIn(at);
        var count = Loops ? other.Samples.Length : Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[(start + i) % Samples.Length] += gain * other.Samples[i];
        return this;
    }

    /// <summary>Replaces each sample by what <paramref name="map"/> makes of its time and its value.</summary>
    public Signal Map(Func<double, double, double> map)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = map((double)i / SampleRate, Samples[i]);
        return this;
    }

    /// <summary>As <see cref="Map"/>, for an effect with a memory: a loop goes round once first, to fill it.</summary>
    public Signal Process(Func<double, double, double> effect)
    {
        if (Loops)
            Copy().Map(effect);
        return Map(effect);
    }

    public Signal Shape(Curve gain) => Map((seconds, sample) => sample * gain(seconds));

    /// <summary>Fades both ends to silence, so that the signal starts and stops without a click.</summary>
    public Signal Taper() => Shape(Curves.Gate(OnsetSeconds, Seconds * TailFadeShare, Seconds));
}
