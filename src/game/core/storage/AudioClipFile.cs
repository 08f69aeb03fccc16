/*
 * Converts a sound clip to the bytes that FileManagerV2 stores, and back; both directions share
 * the same offsets, so a change of layout must reach both and no longer fits files already stored.
 */
using nl.Orvek.Audio.Objects;
using static System.Buffers.Binary.BinaryPrimitives;

namespace nl.Orvek.Storage;

/// <summary>A stored sound: a byte for the channels, the sample rate, then the interleaved samples. All little-endian.</summary>
public static class AudioClipFile
{
    private const int RateOffset = 1;
    private const int HeaderBytes = RateOffset + sizeof(int);

    public static byte[] Encode(SoundClip clip)
    {
        var samples = clip.Samples;
        // Two samples, for example, take 5 + 2 * 4 = 13 bytes.
        var bytes = new byte[HeaderBytes + samples.Length * sizeof(float)];
        bytes[0] = (byte)clip.Channels;
        WriteInt32LittleEndian(bytes.AsSpan(RateOffset), clip.SampleRate);
        for (var i = 0; i < samples.Length; i++)
            WriteSingleLittleEndian(bytes.AsSpan(HeaderBytes + i * sizeof(float)), samples[i]);
        return bytes;
    }

    /// <exception cref="ArgumentException">The bytes are not a sound.</exception>
    public static SoundClip Decode(string name, byte[] bytes)
    {
        var info = ReadInfo(bytes);
        return new SoundClip(name, info.Channels, info.Frequency, info.Samples);
    }

    private static AudioClipInfo ReadInfo(byte[] bytes)
    {
        // Shorter input cannot hold the header. What is thrown is an ArgumentException, which
        // FileManagerV2 reports as a failed parse.
        ArgumentOutOfRangeException.ThrowIfLessThan(bytes.Length, HeaderBytes);
        // Only whole samples count: 15 bytes give (15 - 5) / 4 = 2, and a bare header gives an
        // empty array.
        var samples = new float[(bytes.Length - HeaderBytes) / sizeof(float)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = ReadSingleLittleEndian(bytes.AsSpan(HeaderBytes + i * sizeof(float)));
        return new AudioClipInfo(samples.Length, bytes[0], ReadInt32LittleEndian(bytes.AsSpan(RateOffset)), samples);
    }
}
