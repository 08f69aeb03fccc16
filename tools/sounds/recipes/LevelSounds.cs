using nl.Orvek.Vantrel.Sounds.Instruments;
using nl.Orvek.Vantrel.Sounds.Synthesis;

namespace nl.Orvek.Vantrel.Sounds.Recipes;

/// <summary>The jingles that open and close a level.</summary>
internal static class LevelSounds
{
    /// <summary>The first notes of the menu tune.</summary>
    public static Signal Start() =>
        Signal.Silence(1.8)
            .Play(Band.Vibraphone, "A4 D5 F#5 A5", beat: 0.15)
            .Play(Band.Harp, "-:3 D3+A3+F#4", beat: 0.15, gain: 0.4)
            .Reverb(wet: 0.3, seconds: 1.4);

    public static Signal Won()
    {
        const double Beat = 0.13;
        return Signal.Silence(2.8)
            .Play(Band.Chime, "D5 G5 B5 E5 A5 C#6:2 D6+F#5", Beat)
            .Play(Band.Harp, "G3+D4+B4:3 A3+E4+C#5:4 D3+A3+F#4+D5", Beat, gain: 0.4)
            .Play(Band.Strings, "-:6 D4+F#4+A4:9", Beat, gain: 0.3)
            .Play(Band.Chime, "-:9 F#6 A6 D7", Beat, gain: 0.25)
            .Reverb(wet: 0.3, seconds: 1.6);
    }

    /// <summary>An alarm clock's rattle that sinks to an unresolved chord.</summary>
    public static Signal TimeUp()
    {
        const double Beat = 0.07;
        return Signal.Silence(2.1)
            .Play(Band.Marimba, "B5 A5 B5 A5 B5 A5", Beat, gain: 0.7)
            .Play(Band.Vibraphone, "-:7 F#5:3 E5:3 B4", Beat)
            .Play(Band.Harp, "-:13 G3+D4+F#4", Beat, gain: 0.4)
            .Reverb(wet: 0.3, seconds: 1.3);
    }

    /// <summary>A muffled blow and a fall into B minor: bad news, but no disaster film.</summary>
    public static Signal Collision(Random random)
    {
        const double Beat = 0.22;
        return Sources.Noise(random, 2.4).LowPass(Curves.Through((0, 2600), (0.35, 500), (1.5, 150)))
            .Shape(Curves.Strike(attack: 0.004, decay: 0.35))
            .Add(Percussion.Thump(Notation.Hertz("B1"), decay: 0.16), 0.5)
            .Play(Band.Vibraphone, "-:1.5 F#5 D5 B4", Beat, gain: 0.22)
            .Play(Band.Harp, "-:3.5 B2+F#3+D4", Beat, gain: 0.13)
            .Reverb(wet: 0.3, seconds: 1.4);
    }
}
