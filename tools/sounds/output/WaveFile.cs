/*
 * Writes a 44-byte header and then the samples, frame by frame with the channels interleaved. The
 * clip needs at least one channel, and the first one sets the number of frames for all.
 */
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Output;

/// <summary>Turns a clip into the bytes of a 16-bit PCM wave file.</summary>
public static class WaveFile
{
    public const int HeaderBytes = 44;

    private const int ChunkHeaderBytes = 8;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short BitsPerSample = 16;

    public static byte[] Encode(Clip clip)
    {
        var frames = clip.Channels[0].Samples.Length;
        var frameBytes = clip.Channels.Count * sizeof(short);
        // The stream cannot grow beyond this array, so the size must match what is written below.
        var bytes = new byte[HeaderBytes + frames * frameBytes];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - ChunkHeaderBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)clip.Channels.Count);
        writer.Write(Signal.SampleRate);
        writer.Write(Signal.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(frames * frameBytes);
        for (var frame = 0; frame < frames; frame++)
        {
            // A sample of 1 becomes 32767. One of 1.1 would give 36044, which throws instead of
            // wrapping round.
            foreach (var channel in clip.Channels)
                writer.Write(checked((short)Math.Round(channel.Samples[frame] * short.MaxValue)));
        }

        return bytes;
    }
}
