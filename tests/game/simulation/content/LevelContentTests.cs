/*
 * Checks that the real levels, winds and patterns load and fit together, and that damaged content
 * is refused with a message naming the file and the place. The damage tests never touch the real
 * content: MistakeAfter copies it to a temporary machine, puts a fixed sound level in place of one
 * file, starts a game on the copy, spoils it and loads the levels again. The message of the
 * resulting exception goes back to the test to be compared.
 */
using System.IO;
using Enums;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Simulation;
using static System.IO.Path;

namespace nl.Orvek.Vantrel.Tests;

public sealed class LevelContentTests
{
    [Fact]
    public void All_levels_load_in_order_with_the_endless_mode_last()
    {
        using var game = new TestGame();
        var levels = ScenariosSO.Current.Scenarios;

        // Numbered levels count up from 1, while the endless mode carries index 0 and still has to
        // come last.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 0], levels.Select(level => level.LevelIndex));
        Assert.Same(levels[^1], Assert.Single(levels.OfType<InfiniteScenario>()));
        Assert.Distinct(levels.Select(level => level.LevelName));
    }

    [Theory]
    [InlineData(WindDirection.FromEast), InlineData(WindDirection.FromWest)]
    [InlineData(WindDirection.FromNorth), InlineData(WindDirection.FromSouth)]
    public void Every_wind_leaves_room_for_the_most_demanding_level(WindDirection wind)
    {
        // The wind blows from the first second, and the scenario asks for two landing lanes and
        // one departing lane. The counts below must match exactly, so a wind that leaves fewer
        // lanes open fails.
        using var game = TestGame.InLevel(Fixtures.Quiet.With(Fixtures.Wind(at: 0, wind)) with
        {
            MinLandingLanes = 2,
            MinDepartingLanes = 1,
        });
        game.Advance(seconds: 1);

        var lanes = game.Find<LaneManager>();
        Assert.Equal((2, 1), (lanes.GetNbLaneOpenToLanding(), lanes.GetNbLaneOpenToDeparture()));
    }

    /// <summary>
    /// Each row names a file, a text in it, the text to put there and a part of the expected
    /// report. The text to replace must match the file to the character, spaces included: otherwise
    /// nothing changes, no exception comes and the row fails. Places count from 0, so events[2] is
    /// the third event. Moving it from 60 to 600 puts it outside the time limit of 200. Where a row
    /// removes a number altogether, the report is the same as for one that is not above 0.
    /// </summary>
    [Theory]
    [InlineData(Level, "\"landings\"", "\"landing\"", "landing: ")]
    [InlineData(Level, "\"timeLimit\": 200", "\"timeLimit\": 0", "timeLimit: must be from")]
    [InlineData(Level, "\"landings\": 5, \"departures\": 5", "\"landings\": 0, \"departures\": 0", "landings: a level needs")]
    [InlineData(Level, "\"18/36\"", "\"Lane9\"", "events[1].lane: no runway \"Lane9\"")]
    [InlineData(Level, "\"FromEast\"", "\"Up\"", "events[2].wind: ")]
    [InlineData(Level, "\"type\": \"wind\", \"wind\": \"FromEast\"", "\"at\": 1", "events[2]")]
    [InlineData(Level, "\"type\": \"wind\"", "\"type\": \"storm\"", "events[2]")]
    [InlineData(Level, "\"at\": 0,", "\"at\": 9,", "events: a level starts with a weather event")]
    [InlineData(Level, "\"at\": 1,", "\"at\": 6,", "events: the first arrival or departure")]
    [InlineData(Level, "\"at\": 60,", "\"at\": 600,", "events[2].at: lies outside")]
    [InlineData(Level, "\"planesPerMinute\": 6, ", "", "finalDifficulty.planesPerMinute: must be above 0")]
    [InlineData(Level, "\"peakHourMultiplier\": 1, ", "", "initialDifficulty.peakHourMultiplier: must be above 0")]
    [InlineData(Level, "[\"simple-north\"]", "[\"nowhere\"]", "patterns[0]: no pattern \"nowhere\"")]
    [InlineData(Level, "\"simple-north\"]", "\"simple-north\", \"two-in-west\"]", "patterns[1]: opens no runway end")]
    [InlineData(Level, "\"minLandingLanes\": 1", "\"minLandingLanes\": 0", "minLandingLanes: must be above 0")]
    [InlineData("airport/patterns.json", "\"36\":", "\"35\":", ".35: no runway end \"35\"")]
    [InlineData("airport/patterns.json", "\"36\":", "\"24\":", "runway 06/24 cannot open at both ends")]
    [InlineData("airport/winds.json", "WeatherClosed", "Disabled", "a disabled end never opens again")]
    [InlineData("airport/layout.json", "flag-estrava", "flag-nowhere", "countries[1].flag: ")]
    public void A_mistake_is_reported_with_its_file_and_place(string file, string right, string wrong, string report)
    {
        var mistake = MistakeAfter(root =>
            File.WriteAllText(Join(root, file), File.ReadAllText(Join(root, file)).Replace(right, wrong)));

        // The file comes first in the message, so a report that blames another file fails even if
        // its wording fits.
        Assert.StartsWith($"{file}: ", mistake);
        Assert.Contains(report, mistake);
    }

    /// <summary>
    /// A missing picture is reported under the level that needs it, not under the path of the
    /// picture.
    /// </summary>
    [Theory]
    [InlineData("pictures/levels/03.svg", "levels/03.json: no picture")]
    [InlineData("levels/03.json", "levels/03.json: no such file")]
    public void A_missing_file_is_reported(string file, string report) =>
        Assert.StartsWith(report, MistakeAfter(root => File.Delete(Join(root, file))));

    /// <summary>
    /// Relative to the content root, in the form that Content.List returns, because MistakeAfter
    /// compares the two directly.
    /// </summary>
    private const string Level = "levels/07.json";

    /// <summary>Stands in for the real level, so that tuning that one breaks no test.</summary>
    private const string SoundLevel = """
        {
          "name": "Sound", "idea": "", "weather": "Sunny", "initialHour": 9,
          "timeLimit": 200, "landings": 5, "departures": 5, "minLandingLanes": 1, "minDepartingLanes": 1,
          "patterns": ["simple-north"],
          "initialDifficulty": { "planesPerMinute": 4, "peakHourMultiplier": 1, "difficultyCurve": [[0, 0], [1, 1]] },
          "finalDifficulty": { "planesPerMinute": 6, "peakHourMultiplier": 2 },
          "events": [
            { "at": 0, "type": "weather", "weather": "Sunny" },
            { "at": 1, "type": "departure", "size": "Small", "lane": "18/36" },
            { "at": 60, "type": "wind", "wind": "FromEast" }
          ]
        }
        """;

    /// <summary>
    /// The order matters. The files are read through the machine's first Content, so Host is
    /// switched only after the copy is complete. The game starts while the copy is still sound, so
    /// the exception can only come from the Load call that follows the damage.
    /// </summary>
    private static string MistakeAfter(Action<string> spoil)
    {
        using var machine = new TestMachine();
        var root = Join(machine.Files.Root, "content");
        foreach (var folder in new[] { "airport", "levels", "pictures/levels", "pictures/destinations" })
        {
            Directory.CreateDirectory(Join(root, folder));
            // Everything is copied as text, which also suits the pictures as they are SVG.
            foreach (var file in machine.Host.Content.List(folder))
                File.WriteAllText(Join(root, file), file == Level ? SoundLevel : machine.Host.Content.ReadText(file));
        }
        machine.Host = machine.Host with { Content = new ContentFolder(root) };
        using var game = new TestGame(machine);
        spoil(root);
        // Assert.Throws accepts exactly ContentException, so a parser or file error that slips
        // through unwrapped fails the test.
        return Assert.Throws<ContentException>(() => LevelLibrary.Load()).Message;
    }
}
