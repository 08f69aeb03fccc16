using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Instruments;

/// <summary>Knocks, thumps and rushes of air.</summary>
public static class Percussion
{
    public static Signal WoodBlock(double hertz, double _) =>
        Sources.Ring(hertz, attack: 0.0008, (1, 1, 0.016), (2.31, 0.35, 0.008), (4.1, 0.12, 0.004));

    /// <summary>A round pop that slides up into its note.</summary>
    public static Signal Bubble(double hertz, double _) =>
        Sources.Tone(0.2, Curves.Through((0, hertz * 0.6), (0.03, hertz)), 1, 0.12)
            .Shape(Curves.Strike(attack: 0.005, decay: 0.035)).Taper();

    /// <summary>A soft drum that drops onto its pitch.</summary>
    public static Signal Thump(double hertz, double decay) =>
        Sources.Tone(decay * 6, time => hertz * (1 + Math.Exp(-time / 0.025)), 1, 0.2)
            .Shape(Curves.Strike(attack: 0.003, decay)).Taper();

    public static Signal Shaker(Random random) =>
        Sources.Noise(random, 0.14).BandPass(6500, q: 1.3).LowPass(10_000)
            .Shape(Curves.Strike(attack: 0.018, decay: 0.028)).Taper();

    /// <summary>Air that rushes by, loudest at <paramref name="peak"/> seconds.</summary>
    public static Signal Whoosh(Random random, double seconds, double peak, Curve hertz) =>
        Sources.Noise(random, seconds).BandPass(hertz, q: 1.4).LowPass(time => hertz(time) * 3)
            .Shape(Curves.Swell(peak, seconds));
}
