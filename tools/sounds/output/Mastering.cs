using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Output;

/// <summary>The last step of every sound. Levels are baked into the files, so the game plays them all at volume 1.</summary>
public static class Mastering
{
    /// <summary>No sound peaks higher, which leaves room for three effects on top of the music and two beds.</summary>
    private const double CeilingDecibels = -13;

    private const double SubsonicHertz = 30;

    /// <summary>About the time over which the ear sums a short sound's energy.</summary>
    private const double MomentSeconds = 0.2;

    /// <summary>Brings a loop's average, or an effect's loudest moment, to an RMS level in dBFS.</summary>
    public static Clip Master(Clip clip, double decibels)
    {
        foreach (var channel in clip.Channels)
        {
            channel.HighPass(SubsonicHertz);
            if (!clip.Loops)
                channel.Taper();
        }

        var loudness = Math.Sqrt(clip.Channels.Average(HighestPower));
        var peak = clip.Channels.Max(channel => channel.Samples.Max(Math.Abs));
        var gain = Math.Min(Amplitude(decibels) / loudness, Amplitude(CeilingDecibels) / peak);
        foreach (var channel in clip.Channels)
            channel.Shape(_ => gain);
        return clip;
    }

    private static double HighestPower(Signal signal)
    {
        var samples = signal.Samples;
        var window = signal.Loops ? samples.Length : Signal.SamplesIn(MomentSeconds);
        double energy = 0, highest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            highest = Math.Max(highest, energy);
        }

        return highest / window;
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}
