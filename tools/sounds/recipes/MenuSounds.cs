using nl.Orvek.Vantrel.Sounds.Instruments;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Recipes;

/// <summary>The menu's animations.</summary>
internal static class MenuSounds
{
    /// <summary>A jet passes while the view drops through the clouds.</summary>
    public static Signal Intro(Random random) =>
        Engine.TwinJet.Run(random, seconds: 3,
                pitch: Curves.Through((0.7, 1.08), (1.9, 0.8)),
                nearness: Curves.Swell(peak: 1.2, end: 3))
            .Add(Percussion.Whoosh(random, seconds: 2.4, peak: 0.7, Curves.Through((0, 1800), (2.4, 350))), 0.5)
            .Reverb(wet: 0.25, seconds: 1.2);

    public static Signal PopIn(string note) =>
        Signal.Silence(0.45).Play(Percussion.Bubble, note).Play(Band.Marimba, "-:.02 " + note, gain: 0.5)
            .Reverb(wet: 0.2, seconds: 0.6);

    /// <summary>Peaks in the middle, to suit the way into the tower and the way out alike.</summary>
    public static Signal Zoom(Random random) =>
        Percussion.Whoosh(random, seconds: 2.5, peak: 1.3, Curves.Through((0, 250), (1.4, 1300), (2.5, 400)))
            .Play(Band.Strings, "-:.3 D4+A4+D5:1.4", gain: 0.05)
            .Reverb(wet: 0.3, seconds: 1.2);
}
