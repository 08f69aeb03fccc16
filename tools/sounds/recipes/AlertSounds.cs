using nl.Orvek.Vantrel.Sounds.Instruments;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Recipes;

/// <summary>What calls for the player's attention during a level.</summary>
internal static class AlertSounds
{
    /// <summary>Short and dry, so that it stays clear when the beeps come fast.</summary>
    public static Signal Proximity() =>
        Sources.Tone(0.11, _ => Notation.Hertz("B5"), 1, 0.12, 0.16).Shape(Curves.Strike(attack: 0.006, decay: 0.09));

    public static Signal Complaint(string notes) =>
        Signal.Silence(0.8).Play(Band.MutedHorn, notes, beat: 0.18).Play(Band.Marimba, notes, beat: 0.18, gain: 0.2)
            .Reverb(wet: 0.2, seconds: 0.6);

    public static Signal Wind(Random random) =>
        Percussion.Whoosh(random, seconds: 1.5, peak: 0.55, Curves.Through((0, 350), (0.6, 950), (1.5, 450)))
            .Play(Band.Chime, "-:2 B5 E6 A5:2 B5", beat: 0.1, gain: 0.09)
            .Reverb(wet: 0.25, seconds: 1);

    public static Signal ClearSky() =>
        Signal.Silence(1.4).Play(Band.Harp, "D4 A4 D5 F#5 A5", beat: 0.07).Play(Band.Chime, "-:5 D6", beat: 0.07)
            .Reverb(wet: 0.3, seconds: 1.2);

    /// <summary>The gong before an announcement in a terminal.</summary>
    public static Signal RunwayChange() =>
        Signal.Silence(1.5).Play(Band.Vibraphone, "A5 E5", beat: 0.26).Reverb(wet: 0.3, seconds: 1.2);

    public static Signal Hour() => Signal.Silence(1.5).Play(Band.TowerBell, "D5").Reverb(wet: 0.35, seconds: 1.3);
}
