/*
 * Loads the levels in playing order, with the endless one last as number 0. Each file is read,
 * turned into a Scenario and then checked, all against one set of runway rules.
 */
using System.Globalization;
using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Simulation;

/// <summary>Reads the levels in content/levels: 01.json upward without a gap, and endless.json.</summary>
public static class LevelLibrary
{
    private const string Endless = "endless";

    /// <exception cref="ContentException">For the first mistake, with its file and place.</exception>
    public static IReadOnlyList<Scenario> Load(SoundEffect? startUpSound = null)
    {
        var rules = new RunwayRules(AirportLayout.Load());
        // The count decides which names are read: with 01, 02 and 04 present it is 3, so 03 is
        // asked for and 04 is not.
        var numbered = Assets.List("levels")
            .Count(file => file.EndsWith(".json", StringComparison.Ordinal) && file != FileOf(Endless));
        return
        [
            .. Enumerable.Range(1, numbered).Select(number => Read(number.ToString("00", CultureInfo.InvariantCulture), number)),
            Read(Endless, number: 0),
        ];

        Scenario Read(string name, int number)
        {
            var (level, place) = (Assets.ReadJson<LevelFile>(FileOf(name)), new Place(FileOf(name)));
            place.Require(Assets.HasPicture($"levels/{name}"), $"no picture \"levels/{name}\" for the level list");
            // The copy keeps its runtime type, so LevelChecks still sees the endless level as an
            // InfiniteScenario.
            var scenario = level.ToScenario(number, rules, place) with { AudioCueStartUp = startUpSound };
            LevelChecks.Check(scenario, place);
            return scenario;
        }
    }

    private static string FileOf(string name) => $"levels/{name}.json";
}
