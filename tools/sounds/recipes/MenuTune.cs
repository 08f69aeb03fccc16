/*
 * Performs the menu tune into one stereo loop. Perform goes through the bars of the verse and then
 * the bridge, playing the melody of each before Accompany adds the rest and moves _barStart on.
 * Every note ends up in Strike, which places it relative to _barStart. Reverb comes last, over the
 * finished mix.
 */
using nl.Orvek.Vantrel.Sounds.Instruments;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Recipes;

/// <summary>
/// Sixteen easy bars in D major. The vibraphone has the verse over a harp; in the bridge the flute takes over,
/// the strings and drums fill out, and the last bar leads back to the first.
/// </summary>
internal sealed class MenuTune
{
    private const double Beat = 60.0 / 90;
    private const int BeatsInBar = 4;
    /// <summary>
    /// Four beats of 0.667 seconds make a bar of 2.667, and sixteen bars a loop of about 42.7.
    /// </summary>
    private const double BarSeconds = BeatsInBar * Beat;

    /// <summary>How late the off-beats come.</summary>
    private const double Swing = 0.06 * Beat;

    /// <summary>
    /// Nothing checks the lengths: the melody and the bass must each fill four beats, or they leave
    /// a gap or run into the next bar.
    /// </summary>
    private static readonly Bar[] Verse =
    [
        new("A4:.5 D5:.5 F#5 E5:.5 F#5:.5 A5", "F#3+A3+D4+E4", "D2:1.5 A2:.5 D3 D2"),
        new("E5:1.5 C#5:.5 A4:2", "E3+A3+C#4+E4", "C#2:1.5 A2:.5 E2 C#2"),
        new("B4:.5 D5:.5 F#5 E5:.5 F#5:.5 B5", "F#3+A3+D4+F#4", "B1:1.5 F#2:.5 B2 A2"),
        new("A5:1.5 F#5:.5 D5:2", "G3+B3+D4+F#4", "G2:1.5 D2:.5 G2 E2"),
        new("A4:.5 D5:.5 F#5 E5:.5 F#5:.5 A5", "F#3+A3+D4+E4", "F#2:1.5 A2:.5 D2 F#2"),
        new("B5 A5:.5 G5:.5 F#5 D5", "G3+B3+D4+A4", "G2:1.5 D2:.5 G2 B2"),
        new("E5 G5:.5 F#5:.5 E5:1.5 D5:.5", "G3+A3+D4+E4", "A2:1.5 E2:.5 A2 A1"),
        new("D5:3 A4", "F#3+A3+D4+F#4", "D2:1.5 A2:.5 D2 F#2"),
    ];

    private static readonly Bar[] Bridge =
    [
        new("B4 D5 G5:1.5 F#5:.5", "G3+B3+D4+G4", "G2:1.5 G2:.5 D2 G2"),
        new("E5:2.5 -:.5 C#5:.5 E5:.5", "A3+C#4+E4+A4", "A2:1.5 A2:.5 E2 G2"),
        new("A5:2 E5 C#5", "A3+C#4+E4+F#4", "F#2:1.5 F#2:.5 C#2 F#2"),
        new("D5:1.5 E5:.5 F#5:1.5 -:.5", "A3+B3+D4+F#4", "B1:1.5 F#2:.5 B2 F#2"),
        new("G5:1.5 A5:.5 B5:2", "G3+B3+D4+E4", "E2:1.5 B2:.5 G2 E2"),
        new("A5:1.5 F#5:.5 D5:1.5 -:.5", "F#3+A3+D4+F#4", "F#2:1.5 A2:.5 D2 F#2"),
        new("B4 D5 G5 F#5", "G3+B3+D4+E4", "G2:1.5 D2:.5 G2 B2"),
        new("E5:3 -", "E3+A3+C#4+G4", "A2:1.5 E2:.5 A1 C#2"),
    ];

    /// <summary>Which note of the chord the harp picks on each half beat.</summary>
    private static readonly int[] Picking = [0, 1, 2, 3, 1, 2, 3, 2];

    private readonly Clip _mix = Clip.StereoLoop((Verse.Length + Bridge.Length) * BarSeconds);
    private readonly Random _random;
    private double _barStart;

    private MenuTune(Random random) => _random = random;

    /// <summary>
    /// Each performance needs a new instance, because the mix and _barStart carry over from bar to
    /// bar.
    /// </summary>
    public static Clip Perform(Random random) => new MenuTune(random).Perform();

    private Clip Perform()
    {
        foreach (var bar in Verse)
        {
            // The melody has to come before Accompany, which moves on to the next bar.
            Play(Band.Vibraphone, bar.Melody, gain: 0.66, pan: 0.1);
            Accompany(bar, fullness: 0.6);
        }

        foreach (var bar in Bridge)
        {
            Play(Band.Flute, bar.Melody, gain: 0.48, pan: -0.1);
            Play(Band.Chime, bar.Melody, gain: 0.16, pan: 0.5);
            Play(Percussion.WoodBlock, "- A5:2 A5:.5 D6:.5", gain: 0.2, pan: -0.5);
            Accompany(bar, fullness: 1);
        }

        // The two sides get different sizes, so their echoes differ.
        _mix.Channels[0].Reverb(wet: 0.24, seconds: 2, size: 1.3);
        _mix.Channels[1].Reverb(wet: 0.24, seconds: 2, size: 1.42);
        return _mix;
    }

    /// <summary>Plays all that goes under the melody, and moves on to the next bar.</summary>
    private void Accompany(Bar bar, double fullness)
    {
        var chord = bar.Chord.Split('+');
        // Picking reaches index 3, so a chord needs at least four notes. The first bar becomes
        // "F#3:.5 A3:.5 D4:.5 E4:.5 A3:.5 D4:.5 E4:.5 D4:.5".
        Play(Band.Harp, string.Join(' ', Picking.Select(note => $"{chord[note]}:.5")), gain: 0.24, pan: -0.4);
        Play(Band.Bass, bar.Bass, gain: 0.42, pan: 0);
        for (var i = 0; i < chord.Length; i++)
            Play(Band.Strings, $"{chord[i]}:{BeatsInBar}", gain: 0.13 * fullness, pan: i % 2 == 0 ? 0.7 : -0.5);

        for (var beat = 0; beat < BeatsInBar; beat++)
        {
            Strike(Percussion.Shaker(_random), beat * Beat, gain: 0.16 * fullness, pan: 0.45);
            Strike(Percussion.Shaker(_random), (beat + 0.5) * Beat, gain: 0.28 * fullness, pan: 0.45);
            if (beat % 2 == 0)
                Strike(Percussion.Thump(Notation.Hertz("A1"), decay: 0.06), beat * Beat, gain: 0.35 * fullness, pan: 0);
        }

        _barStart += BarSeconds;
    }

    private void Play(Instrument instrument, string phrase, double gain, double pan)
    {
        foreach (var note in Notation.Read(phrase, Beat))
            Strike(instrument(note.Hertz, note.Seconds), note.Start, gain, pan);
    }

    /// <summary>Places a note as a player would: swung, and never twice at quite the same time or strength.</summary>
    private void Strike(Signal note, double start, double gain, double pan)
    {
        // Counts in half beats, where an odd number is an off-beat: a start at 1.5 beats gives 3,
        // one at 2 beats gives 4. Rounding absorbs the small errors of summed lengths.
        var offBeat = double.IsOddInteger(Math.Round(2 * start / Beat));
        var at = _barStart + start + (offBeat ? Swing : 0) + _random.Between(0, 0.008);
        _mix.Add(note, gain * _random.Between(0.85, 1) * (offBeat ? 0.85 : 1), at, pan);
    }

    /// <summary>
    /// Melody and Bass are phrases for Notation.Read. Chord holds bare notes joined by a plus,
    /// because Accompany adds the lengths itself.
    /// </summary>
    private sealed record Bar(string Melody, string Chord, string Bass);
}
