/*
 * Lists the recipes that turn into sound files, each with a name, a target level and a function
 * that makes the sound. Nothing is synthesised when the list is built: Recipe.Render calls the
 * function with a freshly seeded Random and hands the result to Mastering, which brings it to the
 * level given here.
 */
using nl.Orvek.Vantrel.Sounds.Instruments;

namespace nl.Orvek.Vantrel.Sounds.Recipes;

/// <summary>Every sound of the game, and the balance between them. All that has a pitch is in D major or its B minor.</summary>
public static class Catalogue
{
    /// <summary>
    /// Levels for effects, measured over their loudest 0.2 seconds. Closer to zero is louder: -20
    /// is an RMS amplitude of 0.1, and 6 decibels less is about half of that. Mastering also caps
    /// the peak at -13, so a sound with sharp peaks can end up below its level.
    /// </summary>
    private const double Headline = -20;
    private const double Notice = -23;
    private const double Routine = -26;
    private const double Touch = -29;
    private const double Faint = -33;

    /// <summary>
    /// Levels for loops, measured as the average over their whole length. A loop and an effect with
    /// the same number therefore need not sound equally loud.
    /// </summary>
    private const double Music = -27;
    private const double Downpour = -32;
    private const double Bed = -35;
    private const double Hush = -40;

    /// <summary>
    /// The name gives both the file name and the random seed, so renaming a recipe also changes any
    /// sound that draws random numbers, while reordering the list changes none. Keep names unique,
    /// or two recipes share a file name. The lambdas let a Signal convert to the Clip that a recipe
    /// must return; the menu tune and the rain return a Clip already and are passed directly.
    /// </summary>
    public static IReadOnlyList<Recipe> All { get; } =
    [
        new("music/menu", Music, MenuTune.Perform),

        new("ambience/day", Bed, random => AmbienceSounds.Day(random)),
        new("ambience/night", Bed, random => AmbienceSounds.Night(random)),
        new("ambience/rooster", Touch, random => AmbienceSounds.Rooster(random)),

        new("weather/sunny", Hush, random => WeatherSounds.Sunny(random)),
        new("weather/cloudy", Bed, random => WeatherSounds.Cloudy(random)),
        new("weather/rain", Downpour, WeatherSounds.Rain),
        new("weather/snow", Bed, random => WeatherSounds.Snow(random)),

        new("planes/landing-small", Routine, random => PlaneSounds.Landing(random, Engine.Propeller)),
        new("planes/landing-medium", Routine, random => PlaneSounds.Landing(random, Engine.TwinJet)),
        new("planes/landing-large", Routine, random => PlaneSounds.Landing(random, Engine.WideBody)),
        new("planes/take-off-small", Routine, random => PlaneSounds.TakeOff(random, Engine.Propeller)),
        new("planes/take-off-medium", Routine, random => PlaneSounds.TakeOff(random, Engine.TwinJet)),
        new("planes/take-off-large", Routine, random => PlaneSounds.TakeOff(random, Engine.WideBody)),
        new("planes/completed-1", Notice, _ => PlaneSounds.Completed("A5 D6")),
        new("planes/completed-2", Notice, _ => PlaneSounds.Completed("F#5 A5")),
        new("planes/completed-3", Notice, _ => PlaneSounds.Completed("D5 A5")),

        new("alerts/proximity", Routine, _ => AlertSounds.Proximity()),
        new("alerts/complaint-1", Notice, _ => AlertSounds.Complaint("D4 B3:2")),
        new("alerts/complaint-2", Notice, _ => AlertSounds.Complaint("E4 C#4:2")),
        new("alerts/wind", Notice, random => AlertSounds.Wind(random)),
        new("alerts/clear-sky", Notice, _ => AlertSounds.ClearSky()),
        new("alerts/runway-change", Notice, _ => AlertSounds.RunwayChange()),
        new("alerts/hour", Touch, _ => AlertSounds.Hour()),
        new("alerts/tick", Touch, _ => InterfaceSounds.Click("A5")),
        new("alerts/tock", Touch, _ => InterfaceSounds.Click("E5")),

        new("level/start", Notice, _ => LevelSounds.Start()),
        new("level/won", Headline, _ => LevelSounds.Won()),
        new("level/time-up", Headline, _ => LevelSounds.TimeUp()),
        new("level/collision", Headline, random => LevelSounds.Collision(random)),

        new("interface/click-1", Touch, _ => InterfaceSounds.Pop("D5")),
        new("interface/click-2", Touch, _ => InterfaceSounds.Pop("E5")),
        new("interface/click-3", Touch, _ => InterfaceSounds.Pop("F#5")),
        new("interface/scroll-1", Faint, _ => InterfaceSounds.Click("D6")),
        new("interface/scroll-2", Faint, _ => InterfaceSounds.Click("E6")),
        new("interface/popup-1", Touch, random => InterfaceSounds.Slide(random, 1100)),
        new("interface/popup-2", Touch, random => InterfaceSounds.Slide(random, 1400)),
        new("interface/tip", Routine, random => InterfaceSounds.Tip(random)),
        new("interface/success", Notice, _ => InterfaceSounds.Success()),
        new("interface/error", Routine, _ => InterfaceSounds.Error()),

        new("menu/intro", Routine, random => MenuSounds.Intro(random)),
        new("menu/pop-in-1", Routine, _ => MenuSounds.PopIn("D5")),
        new("menu/pop-in-2", Routine, _ => MenuSounds.PopIn("F#5")),
        new("menu/pop-in-3", Routine, _ => MenuSounds.PopIn("A5")),
        new("menu/zoom", Routine, random => MenuSounds.Zoom(random)),
    ];
}
