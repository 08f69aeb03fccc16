using System.Globalization;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Instruments;

/// <summary>
/// Reads music written as text. In "D5 F#5:2 -:.5 D4+A4", D5 lasts one beat and F#5 two, the dash is a rest of half a beat
/// and the plus makes a chord.
/// </summary>
public static class Notation
{
    private const string Rest = "-";
    private const double ConcertA = 440;
    private const int ConcertASemitone = 57;
    private const int Octave = 12;

    private static readonly string[] Names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public static double Hertz(string note)
    {
        var step = Array.IndexOf(Names, note[..^1]);
        if (step < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"\"{note}\" is not a note.");
        return ConcertA * Math.Pow(2, (double)((note[^1] - '0') * Octave + step - ConcertASemitone) / Octave);
    }

    /// <summary>The notes of a phrase, with their start and length in seconds.</summary>
    public static IEnumerable<(double Hertz, double Start, double Seconds)> Read(string phrase, double beat)
    {
        var start = 0.0;
        foreach (var fields in phrase.Split(' ').Select(word => word.Split(':')))
        {
            var seconds = beat * (fields is [_, var beats] ? double.Parse(beats, CultureInfo.InvariantCulture) : 1);
            foreach (var note in fields[0].Split('+').Where(note => note != Rest))
                yield return (Hertz(note), start, seconds);
            start += seconds;
        }
    }

    public static Signal Play(this Signal signal, Instrument instrument, string phrase, double beat = 1, double gain = 1)
    {
        foreach (var note in Read(phrase, beat))
            signal.Add(instrument(note.Hertz, note.Seconds), gain, note.Start);
        return signal;
    }
}
