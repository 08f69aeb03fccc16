using nl.Orvek.Vantrel.Sounds.Instruments;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Recipes;

/// <summary>Planes on and over the runways.</summary>
internal static class PlaneSounds
{
    /// <summary>The engines sink to idle, the wheels touch one after the other and the plane rolls away.</summary>
    public static Signal Landing(Random random, Engine engine) =>
        engine.Run(random, seconds: 2.3,
                pitch: Curves.Through((0, 0.98), (0.7, 0.85), (2.3, 0.58)),
                nearness: Curves.Through((0, 0), (0.3, 0.9), (0.6, 0.7), (1.05, 1), (2.3, 0.1)))
            .Add(engine.Touchdown(random), 2.2, at: 0.5)
            .Add(engine.Touchdown(random), 1.3, at: 0.68)
            .Reverb(wet: 0.2, seconds: 0.8);

    /// <summary>The engines spool up, then drop in pitch as the plane passes and climbs away.</summary>
    public static Signal TakeOff(Random random, Engine engine) =>
        engine.Run(random, seconds: 3.1,
                pitch: Curves.Through((0, 0.55), (1.4, 1.08), (2.3, 0.9), (3.1, 0.87)),
                nearness: Curves.Through((0, 0), (0.15, 0.4), (1.6, 1), (3.1, 0.1)))
            .Reverb(wet: 0.2, seconds: 0.8);

    public static Signal Completed(string notes) =>
        Signal.Silence(1.1).Play(Band.Chime, notes, beat: 0.09).Play(Band.Marimba, notes, beat: 0.09, gain: 0.4)
            .Reverb(wet: 0.25, seconds: 1);
}
