/*
 * Makes the short sounds of the interface by layering instruments on a stretch of silence and
 * adding a little reverb. Each Play starts its phrase at zero, so chained calls sound together and
 * not one after the other.
 */
using nl.Orvek.Vantrel.Sounds.Instruments;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Recipes;

/// <summary>Buttons, lists, popups and forms.</summary>
internal static class InterfaceSounds
{
    public static Signal Click(string note) =>
        Signal.Silence(0.12).Play(Percussion.WoodBlock, note).Reverb(wet: 0.1, seconds: 0.2);

    public static Signal Pop(string note) =>
        Signal.Silence(0.18).Play(Percussion.Bubble, note).Play(Percussion.WoodBlock, note, gain: 0.5)
            .Reverb(wet: 0.1, seconds: 0.25);

    /// <summary>Rises and falls, because a popup makes the same sound coming and going.</summary>
    public static Signal Slide(Random random, double hertz) =>
        Percussion.Whoosh(random, seconds: 0.34, peak: 0.12,
            Curves.Through((0, hertz * 0.4), (0.14, hertz), (0.34, hertz * 0.5)));

    /// <summary>
    /// After a rest of one beat E5 enters at 0.11 seconds, just as the slide nears its peak at
    /// 0.12, and A5 follows at 0.22.
    /// </summary>
    public static Signal Tip(Random random) =>
        Signal.Silence(0.8).Add(Slide(random, 1200)).Play(Band.Marimba, "- E5 A5", beat: 0.11, gain: 0.5)
            .Reverb(wet: 0.25, seconds: 0.8);

    public static Signal Success() =>
        Signal.Silence(1.1).Play(Band.Chime, "D5 F#5 A5 D6", beat: 0.07).Reverb(wet: 0.25, seconds: 1);

    public static Signal Error() =>
        Signal.Silence(0.55).Play(Band.Marimba, "D4 B3", beat: 0.12).Reverb(wet: 0.15, seconds: 0.5);
}
