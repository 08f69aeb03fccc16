/*
 * Splits the bytes of a wave file into its header and its 16-bit samples, so that tests can
 * compare, add up and measure sound. Committed reads a file from the output folder by its recipe
 * name.
 */
using System.Runtime.InteropServices;
using nl.Orvek.Vantrel.Sounds.Output;

namespace nl.Orvek.Vantrel.Sounds.Tests;

/// <summary>The contents of a wave file, with samples from -1 to 1.</summary>
internal sealed class SoundFile(byte[] bytes)
{
    public const double Step = 1.0 / short.MaxValue;

    private const int ChannelCountOffset = 22;

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "sounds");

    public byte[] Header { get; } = bytes[..WaveFile.HeaderBytes];

    public double[] Samples { get; } =
        Array.ConvertAll(MemoryMarshal.Cast<byte, short>(bytes.AsSpan(WaveFile.HeaderBytes)).ToArray(), sample => sample * Step);

    /// <summary>
    /// Samples of the channels alternate, so with two channels the even indices are the left one
    /// and the odd indices the right.
    /// </summary>
    public IEnumerable<double[]> Channels => Enumerable.Range(0, ChannelCount)
        .Select(channel => Samples.Where((_, index) => index % ChannelCount == channel).ToArray());

    public double Peak => Samples.Max(Math.Abs);

    /// <summary>
    /// Reads just the low byte of a two-byte field, which is enough for up to 255 channels.
    /// </summary>
    private int ChannelCount => Header[ChannelCountOffset];

    public static SoundFile Committed(string name) => new(File.ReadAllBytes(Path.Combine(Folder, $"{name}.wav")));
}
