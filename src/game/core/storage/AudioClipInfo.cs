namespace nl.Orvek.Audio.Objects;

/// <summary>Decoded sound.</summary>
/// <param name="SampleLength">The number of sample values, of all channels together.</param>
/// <param name="Frequency">Samples per second.</param>
public sealed record AudioClipInfo(int SampleLength, int Channels, int Frequency, float[] Samples);
