/*
 * Builds short animal calls from gliding tones and noise. The birds and the cricket start from a
 * stretch of silence and add syllables made by Whistle at set times in seconds, while the rooster
 * filters a buzz mixed with noise. Where a call takes a Random, its draws come in a fixed order,
 * so one draw more or fewer alters all that is drawn after it.
 */
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Instruments;

/// <summary>The animals round the airport.</summary>
public static class Wildlife
{
    /// <summary>A few fluted syllables, each gliding its own way.</summary>
    public static Signal Blackbird(Random random)
    {
        var song = Signal.Silence(1.8);
        // Each pass moves on by at least 0.1 seconds, so the loop ends. A syllable that starts
        // just before 1.2 is over by about 1.44, inside the 1.8 seconds of silence.
        for (var at = 0.0; at < 1.2;)
        {
            var (seconds, hertz) = (random.Between(0.08, 0.24), random.Between(1900, 3000));
            var glide = Curves.Through(
                (0, hertz * random.Between(0.8, 1.1)), (seconds * 0.4, hertz), (seconds, hertz * random.Between(0.8, 1.3)));
            var warble = Curves.Wobble(random.Between(25, 60), random.Between(0, 0.035));
            song.Add(Whistle(seconds, time => glide(time) * warble(time)), random.Between(0.5, 1), at);
            at += seconds + random.Between(0.02, 0.1);
        }

        return song;
    }

    /// <summary>A quick falling trill with a flourish at its end.</summary>
    public static Signal Finch(Random random)
    {
        var song = Signal.Silence(1.3);
        // Next leaves out its upper bound, so the trill has 8 to 12 notes.
        var (count, top) = (random.Next(8, 13), random.Between(4600, 5400));
        for (var i = 0; i < count; i++)
        {
            var hertz = top - 110 * i;
            song.Add(Whistle(0.045, Curves.Through((0, hertz), (0.045, hertz * 0.7))), 0.4 + 0.6 * i / count, i * 0.075);
        }

        // The start follows the count: after 12 notes the flourish runs from 0.92 to 1.09 seconds,
        // inside the 1.3.
        return song.Add(Whistle(0.17, Curves.Through((0, 3000), (0.06, 4500), (0.17, 2700))), at: count * 0.075 + 0.02);
    }

    /// <summary>A see-saw of two notes.</summary>
    public static Signal Tit(Random random)
    {
        var song = Signal.Silence(1.1);
        var hertz = random.Between(4100, 4600);
        for (var i = 0; i < 3; i++)
        {
            song.Add(Whistle(0.08, Curves.Through((0, hertz * 1.06), (0.08, hertz))), 0.7, i * 0.33);
            song.Add(Whistle(0.13, Curves.Through((0, hertz * 0.78), (0.13, hertz * 0.74))), 1, i * 0.33 + 0.12);
        }

        return song;
    }

    /// <summary>One chirp: a few strokes of the wings.</summary>
    public static Signal Cricket(double hertz, int strokes)
    {
        // A stroke sounds for 0.024 of its 0.032 seconds, and the gap keeps the strokes apart.
        const double Stroke = 0.032;
        var chirp = Signal.Silence(strokes * Stroke);
        for (var i = 0; i < strokes; i++)
            chirp.Add(Whistle(0.024, Curves.Through((0, hertz * 1.015), (0.024, hertz * 0.98))), i == 0 ? 0.6 : 1, i * Stroke);
        return chirp;
    }

    public static Signal Owl()
    {
        return Signal.Silence(1.7).Add(Hoot(0.35)).Add(Hoot(0.12), 0.6, at: 0.7).Add(Hoot(0.6), at: 0.95);

        static Signal Hoot(double seconds) =>
            Whistle(seconds, Curves.Through((0, 410), (seconds * 0.3, 445), (seconds, 400)));
    }

    /// <summary>Three short syllables and a long falling one, from a hoarse throat with three resonances.</summary>
    public static Signal Rooster(Random random)
    {
        const double Seconds = 1.6;
        var pitch = Curves.Through(
            (0, 420), (0.07, 540), (0.15, 480), (0.22, 650), (0.35, 570), (0.44, 690), (0.56, 590),
            (0.7, 750), (1.2, 715), (1.6, 470));
        // The dips at 0.15, 0.35 and 0.56 seconds part the four syllables. These times go with
        // those of the pitch curve, so move both together.
        var breath = Curves.Through(
            (0, 0), (0.04, 0.6), (0.11, 0.55), (0.15, 0.02), (0.2, 0.8), (0.3, 0.7), (0.35, 0.08), (0.41, 0.8), (0.51, 0.7),
            (0.56, 0.1), (0.66, 1), (1.2, 0.85), (1.6, 0));
        var rasp = Curves.Drift(random, Seconds, turns: 420, 0.975, 1.025);
        var throat = Sources.Buzz(Seconds, time => pitch(time) * rasp(time), harmonics: 9)
            .Add(Sources.Noise(random, Seconds), 0.2)
            .Shape(Curves.Wobble(hertz: 83, depth: 0.25));
        // Filters change a signal in place, so the first two resonances work on copies. The last
        // may use up the throat itself, and must therefore stay last.
        return throat.Copy().BandPass(Curves.Through((0, 1100), (0.7, 1500), (1.6, 1000)), q: 3)
            .Add(throat.Copy().BandPass(2200, q: 4), 0.9)
            .Add(throat.BandPass(3300, q: 5), 0.4)
            .Shape(breath);
    }

    /// <summary>
    /// The loudest point scales with the length: 0.21 seconds into a hoot of 0.6.
    /// </summary>
    private static Signal Whistle(double seconds, Curve hertz) =>
        Sources.Tone(seconds, hertz, 1, 0.05).Shape(Curves.Swell(seconds * 0.35, seconds));
}
