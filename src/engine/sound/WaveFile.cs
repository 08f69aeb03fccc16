/*
 * Walks the chunks of a RIFF file for the format and the place of the samples, and returns a clip
 * without loading them. The clip gets a delegate that opens the file again by its path and
 * converts the samples to floats, so the file must still be there when that runs.
 */
using System.Runtime.InteropServices;

namespace nl.Orvek.Engine;

/// <summary>Opens 16-bit PCM wave files.</summary>
internal static class WaveFile
{
    private const int RiffHeaderBytes = 12;
    private const int BitsPerSample = 16;

    public static SoundClip Open(string name, string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var stream = reader.BaseStream;
        // Zero until a format chunk is read, so a data chunk before it is passed over.
        var (channels, rate, bits) = (0, 0, 0);
        for (stream.Position = RiffHeaderBytes; stream.Position < stream.Length;)
        {
            var (chunk, size, start) = (reader.ReadBytes(4), reader.ReadInt32(), stream.Position);
            if (chunk.AsSpan().SequenceEqual("fmt "u8))
            {
                (_, channels, rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
                (_, _, bits) = (reader.ReadInt32(), reader.ReadInt16(), reader.ReadInt16());
            }
            else if (chunk.AsSpan().SequenceEqual("data"u8) && bits == BitsPerSample)
            {
                return new SoundClip(
                    name, channels, rate, size / sizeof(short), () => ReadSamples(path, start, size / sizeof(short)));
            }
            // A chunk of odd size has a padding byte: after one of 5 bytes the next starts 6 bytes
            // on.
            stream.Position = start + size + size % 2;
        }
        throw new ContentException($"sounds/{name}.wav", "not a 16-bit PCM wave file");
    }

    private static float[] ReadSamples(string path, long start, int count)
    {
        using var file = File.OpenRead(path);
        file.Position = start;
        var samples = new float[count];
        Span<short> buffer = stackalloc short[8192];
        for (var done = 0; done < count;)
        {
            // 10000 samples are read as 8192 and then 1808.
            var block = buffer[..Math.Min(buffer.Length, count - done)];
            file.ReadExactly(MemoryMarshal.AsBytes(block));
            foreach (var sample in block)
                samples[done++] = sample / 32768f;
        }
        return samples;
    }
}
