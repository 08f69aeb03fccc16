/*
 * Makes a loop for each weather out of filtered noise. Sunny, Cloudy and Snow build on Wind, which
 * takes a gust curve that steers both its loudness and its pitch; Sunny and Snow shape their
 * further layers with that same curve, so that everything swells together. Rain fills a stereo
 * clip of its own.
 */
using nl.Orvek.Vantrel.Sounds.Instruments;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Recipes;

/// <summary>The four weathers, each a loop.</summary>
internal static class WeatherSounds
{
    /// <summary>A light breeze in the leaves.</summary>
    public static Signal Sunny(Random random)
    {
        const double Seconds = 8;
        var gusts = Curves.Drift(random, Seconds, turns: 4, 0.4, 1);
        // Gusts count twice here, so the leaves fall away faster than the wind: in a lull of 0.4
        // they drop to 0.16.
        var leaves = Sources.NoiseLoop(random, Seconds).BandPass(3400, q: 0.8).LowPass(6000)
            .Shape(Curves.Drift(random, Seconds, turns: 110, 0.5, 1)).Shape(gusts).Shape(gusts);
        return Wind(random, Seconds, gusts, hertz: 600).Add(leaves, 0.16);
    }

    public static Signal Cloudy(Random random)
    {
        const double Seconds = 11;
        return Wind(random, Seconds, Curves.Drift(random, Seconds, turns: 7, 0.35, 1), hertz: 700);
    }

    /// <summary>A wash of far rain, thousands of single drops in front of it, and now and then one in a puddle.</summary>
    public static Clip Rain(Random random)
    {
        const double Seconds = 8;
        const int Drops = 3600;
        const int Splashes = 44;
        var rain = Clip.StereoLoop(Seconds);
        // Each side draws its own noise, which keeps left and right from being the same.
        foreach (var side in rain.Channels)
        {
            side.Add(Sources.NoiseLoop(random, Seconds).BandPass(2400, q: 0.45).LowPass(7000), 0.2)
                .Add(Sources.NoiseLoop(random, Seconds).BandPass(380, q: 0.5), 0.3)
                .Shape(Curves.Drift(random, Seconds, turns: 6, 0.85, 1));
        }

        for (var i = 0; i < Drops; i++)
        {
            var drop = Sources.Noise(random, 0.025).Shape(Curves.Strike(attack: 0.0005, decay: random.Between(0.0015, 0.004)))
                .BandPass(random.Between(1200, 6000), q: 2.5).LowPass(8000);
            // The fourth power keeps most drops soft: a draw of 0.5 gives a gain of 0.29, and one
            // of 0.9 gives 0.71.
            Scatter(drop, gain: 0.25 + 0.7 * Math.Pow(random.NextDouble(), 4));
        }

        // Bubble ignores its second argument, hence the zero.
        for (var i = 0; i < Splashes; i++)
            Scatter(Percussion.Bubble(random.Between(1300, 2800), 0), gain: random.Between(0.02, 0.09));
        return rain;

        void Scatter(Signal drop, double gain) => rain.Add(drop, gain, random.Between(0, Seconds), random.Between(-1, 1));
    }

    /// <summary>A cold wind that whistles, with a few glints of ice.</summary>
    public static Signal Snow(Random random)
    {
        const double Seconds = 12;
        var gusts = Curves.Drift(random, Seconds, turns: 6, 0.35, 1);
        // The phrase is 26 beats long, or 10.4 seconds, and so fits the loop of 12.
        var glints = Signal.Loop(Seconds).Play(Band.Chime, "-:3 A6 E7:9 D7:7 B6 F#7:4 A6", beat: 0.4)
            .Reverb(wet: 0.9, seconds: 2.5);
        var snow = Wind(random, Seconds, gusts, hertz: 450).Add(glints, 0.03);
        foreach (var (hertz, gain) in new[] { (620, 1.8), (1010, 0.8) })
        {
            // Gusts between 0.35 and 1 move the whistle from about 0.83 to 1.15 times its pitch,
            // for 620 from 512 to 713 hertz.
            Curve pitch = time => hertz * (0.65 + 0.5 * gusts(time));
            snow.Add(Sources.NoiseLoop(random, Seconds).BandPass(pitch, q: 22).LowPass(2000).Shape(gusts), gain);
        }

        return snow;
    }

    /// <summary>Wind grows brighter as it grows louder.</summary>
    private static Signal Wind(Random random, double seconds, Curve gusts, double hertz) =>
        Sources.NoiseLoop(random, seconds).BandPass(time => hertz * gusts(time), q: 1.1).LowPass(2200)
            .Add(Sources.NoiseLoop(random, seconds).BandPass(140, q: 0.8).LowPass(600), 0.7)
            .Shape(gusts);
}
