using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Instruments;

/// <summary>The pitched instruments. The tune and the chimes share them, which makes the game sound of one piece.</summary>
public static class Band
{
    /// <summary>A small bell. Its doubled fundamental beats slowly, and its upper partials are a free bar's.</summary>
    public static Signal Chime(double hertz, double _) => Sources.Ring(hertz, attack: 0.002,
        (1, 0.8, 0.34), (1.003, 0.2, 0.4), (2, 0.18, 0.2), (2.76, 0.13, 0.09), (5.4, 0.05, 0.035));

    public static Signal Vibraphone(double hertz, double _) =>
        Sources.Ring(hertz, attack: 0.003, (1, 1, 0.6), (2, 0.1, 0.35), (4, 0.16, 0.16), (10, 0.025, 0.03))
            .Shape(Curves.Wobble(hertz: 4.5, depth: 0.12));

    public static Signal Marimba(double hertz, double _) =>
        Sources.Ring(hertz, attack: 0.002, (1, 1, 0.13), (3.98, 0.28, 0.035), (9.2, 0.05, 0.012));

    /// <summary>A distant tower bell, with the hum an octave below the note and the fifth above it.</summary>
    public static Signal TowerBell(double hertz, double _) => Sources.Ring(hertz, attack: 0.004,
        (0.5, 0.35, 0.6), (1, 1, 0.45), (1.004, 0.3, 0.45), (1.5, 0.2, 0.3),
        (2, 0.4, 0.25), (3.01, 0.15, 0.14), (4.2, 0.08, 0.07));

    public static Signal Harp(double hertz, double _) => Sources.Ring(hertz, attack: 0.004,
        (1, 1, 0.42), (2, 0.5, 0.28), (3.002, 0.24, 0.17), (4.005, 0.12, 0.11), (5.01, 0.06, 0.07), (6.02, 0.03, 0.05));

    public static Signal Bass(double hertz, double seconds) =>
        Sources.Tone(seconds, _ => hertz, 1, 0.55, 0.22, 0.09, 0.03)
            .Shape(Curves.Strike(attack: 0.012, decay: 0.9))
            .Shape(Curves.Gate(attack: 0.001, release: 0.09, seconds));

    public static Signal Flute(double hertz, double seconds)
    {
        var end = seconds + 0.08;
        var vibratoDepth = Curves.Through((0.15, 0), (0.7, 0.005));
        return Sources.Tone(end, time => hertz * (1 + vibratoDepth(time) * Math.Sin(Math.Tau * 5 * time)), 1, 0.28, 0.12, 0.03)
            .Shape(Curves.Gate(attack: 0.06, release: 0.16, end))
            .Shape(Curves.Through((0, 0.85), (seconds * 0.4, 1), (end, 0.7)));
    }

    /// <summary>Three slightly detuned voices that swell in and overlap the next chord.</summary>
    public static Signal Strings(double hertz, double seconds)
    {
        var end = seconds + 0.6;
        var section = Signal.Silence(end);
        foreach (var (detune, gain) in new[] { (0.9965, 0.25), (1, 0.5), (1.0042, 0.25) })
            section.Add(Sources.Buzz(end, _ => hertz * detune, harmonics: 6), gain);
        return section.LowPass(1200).Shape(Curves.Gate(attack: 0.5, release: 0.8, end));
    }

    /// <summary>A muted horn that opens and closes on each note, like a grumbling voice.</summary>
    public static Signal MutedHorn(double hertz, double seconds) =>
        Sources.Buzz(seconds, Curves.Through((0, hertz * 0.97), (0.05, hertz), (seconds, hertz * 0.985)), harmonics: 16)
            .BandPass(Curves.Through((0, 450), (seconds * 0.35, 1150), (seconds, 500)), q: 2)
            .Shape(Curves.Gate(attack: 0.02, release: 0.07, seconds));
}
