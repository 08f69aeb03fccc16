/*
 * Mixes the calls of animals over a low rumble of traffic into two loops, and makes the rooster as
 * a single sound. In both loops the animals get their reverb first and DistantTraffic is added
 * after it, so the rumble stays dry.
 */
using nl.Orvek.Vantrel.Sounds.Instruments;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Recipes;

/// <summary>The countryside by day and night. No loop is as long as a weather's, so that the two never repeat together.</summary>
internal static class AmbienceSounds
{
    public static Signal Day(Random random)
    {
        const double Seconds = 21;
        (Func<Random, Signal> Sing, double Gain, double At)[] birds =
        [
            (Wildlife.Blackbird, 1, 1.2), (Wildlife.Tit, 0.3, 3.6), (Wildlife.Finch, 0.55, 5.7),
            (Wildlife.Blackbird, 0.35, 7.6), (Wildlife.Blackbird, 0.8, 10.6), (Wildlife.Finch, 0.25, 12),
            (Wildlife.Tit, 0.5, 14.7), (Wildlife.Blackbird, 0.45, 17), (Wildlife.Finch, 0.35, 19.4),
        ];
        var day = Signal.Loop(Seconds);
        // Each call draws from the same random source, so changing the order of the list changes
        // the songs as well.
        foreach (var (sing, gain, at) in birds)
            day.Add(sing(random), gain, at);
        return day.Reverb(wet: 0.4, seconds: 1.2).Add(DistantTraffic(random, Seconds), 1.6);
    }

    public static Signal Night(Random random)
    {
        const double Seconds = 14;
        var night = Signal.Loop(Seconds).Add(Wildlife.Owl(), 0.35, at: 8);
        foreach (var (hertz, chirps, strokes, gain) in new[] { (4190, 23, 4, 1), (4700, 31, 3, 0.45), (3520, 17, 5, 0.4) })
        {
            var (eagerness, offset) = (Curves.Drift(random, Seconds, turns: 6, 0.2, 1), random.NextDouble());
            for (var i = 0; i < chirps; i++)
            {
                // Each chirp has its own slot, 14 / 23 = 0.61 seconds for the first cricket, and
                // comes up to 12% of a slot late. The last can start just past the end: (22 + 0.95
                // + 0.1) * 14 / 23 is 14.03.
                var at = (i + offset + random.Between(0, 0.12)) * Seconds / chirps;
                night.Add(Wildlife.Cricket(hertz, strokes), gain * eagerness(at), at);
            }
        }

        // The same filter twice leaves a narrower band than once.
        var farCrickets = Sources.NoiseLoop(random, Seconds).BandPass(4400, q: 9).BandPass(4400, q: 9)
            .Shape(Curves.Wobble(hertz: 27, depth: 0.6));
        return night.Add(farCrickets, 0.3).Reverb(wet: 0.4, seconds: 1.3).Add(DistantTraffic(random, Seconds), 1.5);
    }

    public static Signal Rooster(Random random) =>
        Signal.Silence(2.1).Add(Wildlife.Rooster(random)).LowPass(3200).Reverb(wet: 0.4, seconds: 1.1);

    private static Signal DistantTraffic(Random random, double seconds) =>
        Sources.NoiseLoop(random, seconds).LowPass(320).HighPass(70).Shape(Curves.Drift(random, seconds, turns: 7, 0.7, 1));
}
