namespace nl.Orvek.Engine;

/// <summary>A sound: interleaved samples from -1 to 1. One from a file is not read until it is first heard.</summary>
public sealed class SoundClip
{
    private readonly Lazy<float[]> _samples;

    public SoundClip(string name, int channels, int sampleRate, float[] samples)
        : this(name, channels, sampleRate, samples.Length, () => samples) { }

    internal SoundClip(string name, int channels, int sampleRate, int sampleCount, Func<float[]> read)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Name, Channels, SampleRate, Frames) = (name, channels, sampleRate, sampleCount / channels);
        _samples = new Lazy<float[]>(read);
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    public float Seconds => (float)Frames / SampleRate;
    public ReadOnlySpan<float> Samples => _samples.Value;

    public override string ToString() => Name;
}
