using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Instruments;

/// <summary>The voice of one size of plane: a roar of shaped noise, a turbine's whine and a propeller's beat.</summary>
public sealed record Engine(double RoarHertz, double WhineHertz, double WhineGain, double BladeHertz, double BladeGain)
{
    public static Engine Propeller { get; } =
        new(RoarHertz: 800, WhineHertz: 1760, WhineGain: 0.006, BladeHertz: 110, BladeGain: 0.6);

    public static Engine TwinJet { get; } =
        new(RoarHertz: 1300, WhineHertz: 2349, WhineGain: 0.05, BladeHertz: 147, BladeGain: 0.015);

    public static Engine WideBody { get; } =
        new(RoarHertz: 750, WhineHertz: 1480, WhineGain: 0.04, BladeHertz: 73, BladeGain: 0.04);

    /// <param name="random">The source of the noise.</param>
    /// <param name="seconds">The length.</param>
    /// <param name="pitch">Throttle and Doppler shift together; 1 is full power.</param>
    /// <param name="nearness">From 0 to 1. Distance takes the treble away as well as the level.</param>
    public Signal Run(Random random, double seconds, Curve pitch, Curve nearness)
    {
        var turbulence = Curves.Drift(random, seconds, turns: (int)(seconds * 22), 0.75, 1);
        var flutter = Curves.Drift(random, seconds, turns: (int)(seconds * 14), 0.996, 1.004);
        var engine = Sources.Noise(random, seconds).LowPass(time => RoarHertz * pitch(time))
            .Add(Sources.Noise(random, seconds).BandPass(RoarHertz / 5, q: 0.9), 1.8)
            .Add(Sources.Noise(random, seconds).BandPass(time => WhineHertz * pitch(time), q: 6), 0.25)
            .Shape(turbulence);

        // Two engines never run quite in step, and their beating is much of what sounds like a plane.
        foreach (var (detune, gain) in new[] { (1, 1), (1.018, 0.45) })
        {
            Curve speed = time => pitch(time) * flutter(time) * detune;
            engine.Add(Sources.Tone(seconds, time => WhineHertz * speed(time), 1, 0.2), WhineGain * gain);
            engine.Add(Sources.Buzz(seconds, time => BladeHertz * speed(time), harmonics: 18).BandPass(500, q: 0.7),
                BladeGain * gain);
        }

        return engine.LowPass(time => 700 + 5000 * nearness(time) * nearness(time)).HighPass(60).Shape(nearness);
    }

    /// <summary>A tyre that touches the runway: a chirp of rubber and the bump of the gear.</summary>
    public Signal Touchdown(Random random)
    {
        var squeal = Curves.Through((0, 700 + RoarHertz * 0.8), (0.16, 550 + RoarHertz * 0.6));
        return Sources.Noise(random, 0.3).BandPass(squeal, q: 12).LowPass(4000)
            .Add(Sources.Tone(0.3, squeal, 0.1, 0.04))
            .Shape(Curves.Strike(attack: 0.012, decay: 0.06))
            .Add(Percussion.Thump(85, decay: 0.04), 0.12)
            .Taper();
    }
}
