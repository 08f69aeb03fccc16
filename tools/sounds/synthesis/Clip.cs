namespace nl.Orvek.Vantrel.Sounds.Synthesis;

/// <summary>A whole sound: one channel, or a left and a right one.</summary>
public sealed class Clip(params Signal[] channels)
{
    public IReadOnlyList<Signal> Channels => channels;

    public bool Loops => channels[0].Loops;

    public double Seconds => channels[0].Seconds;

    public static implicit operator Clip(Signal mono) => new(mono);

    public static Clip StereoLoop(double seconds) => new(Signal.Loop(seconds), Signal.Loop(seconds));

    /// <summary>Mixes a signal into a stereo clip at constant power, from -1 (left) to 1 (right).</summary>
    public void Add(Signal signal, double gain, double at, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        channels[0].Add(signal, gain * left, at);
        channels[1].Add(signal, gain * right, at);
    }
}
