/*
 * Checks the results after a level: the score and its parts, the tiles with their tooltips, what
 * is saved, and how the results lie over the rest of the screen. The tests steer planes until the
 * winning conditions are met, advance a second so that the results are up, and then read texts and
 * controls. The expected sums rest on 30 points for a landing, 20 for a take-off, 2 for each
 * second of PlayTime, minus 10 for a delay and minus 15 for a complaint. Levels without delay or
 * complaint get 500 on top.
 */
using System.Text.Json.Nodes;
using Enums;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class ResultTests
{
    [Fact]
    public void Six_landings_and_four_take_offs_in_95_seconds_give_950_points_and_are_on_disk_at_once()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 6, takeOffs: 4));
        // The first landing starts at time zero, so its LevelTime tells how long one landing
        // takes. The last landing is begun that much before 95.3 seconds, to end the level at
        // about 95. The score is then 6 × 30 + 4 × 20 + 95 × 2 + 500 = 950.
        var landingSeconds = game.LandOne().LevelTime;
        for (var i = 0; i < 4; i++)
            game.DepartOne().LandOne();

        game.AdvanceUntil(() => game.LevelTime >= 95.3f - landingSeconds, withinSeconds: 90);
        game.LandOne();

        // Reads the file before the game advances another frame, so a score that was saved with a
        // delay would fail here.
        var saved = JsonNode.Parse(System.IO.File.ReadAllText(Files.FullPath(PreferenceStore.FileName)))!;
        Assert.Equal((950, 4), ((int?)saved["scenarioScore_3"], (int?)saved["scenarioUnlocked_"]));
        game.Advance(seconds: 1);
        Assert.Superset(new HashSet<string> { "950 points", "950", "6", "4", "1", "00:55" }, game.Texts.ToHashSet());

        game.Click("Share").Advance(seconds: 1);
        Assert.Equal("Try to beat my score of 950! ", game.Machine.ClipboardText);
    }

    [Fact]
    public void Everything_of_the_level_stays_under_the_dim_behind_the_results()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 1));
        // Puts a waiting departure and an arrival into the level, so that there is something that
        // could wrongly show above the results.
        game.Departure();
        game.Arrival(new Vector2(6.8f, 4.6f), heading: 200);
        game.LandOne().Advance(seconds: 1);

        var results = game.Control("Next!")!.Node.FindAbove<Canvas>()!;
        // A drawable lies over the results if it is visible, in the same scene, outside their
        // node, and its outermost canvas is a screen canvas of the same or a higher order.
        var over = Scenes.FindAll<Drawable>().Where(drawable =>
            drawable.Node.Scene == results.Node.Scene
            && CanvasGroup.OpacityOf(drawable.Node) > 0
            && Outermost(drawable.Node) is { IsInWorld: false } canvas && canvas.Order >= results.Order
            && !drawable.Node.IsWithin(results.Node));
        Assert.Empty(over);
        // Makes sure that the arrival's indicator exists and hangs in a world canvas; without it
        // the empty list above would prove little.
        Assert.Contains(
            Scenes.FindAll<Image>(),
            image => image.Picture?.Name == "hud/arrival-indicator" && Outermost(image.Node) is { IsInWorld: true });

        static Canvas? Outermost(Node node)
        {
            var canvas = node.FindAbove<Canvas>();
            // Searches on from the parent of the canvas just found, to climb to the outermost one.
            // The result is null if the node has no canvas.
            while (canvas?.Node.Parent?.FindAbove<Canvas>() is { } outer)
                canvas = outer;
            return canvas;
        }
    }

    [Fact]
    public void Every_statistic_explains_its_points_and_they_add_up_to_the_score()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 1, takeOffs: 1));
        // Is left without a tap until it goes by itself, so it brings both a delay and a take-off.
        var neglected = game.Departure();
        game.AdvanceUntil(() => neglected.Status == PlaneStatus.Departed);
        var noisy = game.Arrival(new Vector2(4.8f, -3), heading: 90);
        for (var i = 0; i < 5; i++)
            game.Tap(noisy);
        game.AdvanceUntil(() => game.Score.NoiseComplaints == 1);
        game.LandOne().Advance(seconds: 1);
        var timePoints = (int)(game.Score.Score.PlayTime * 2);

        (string Tile, string Title, string Points, string Text)[] tooltips =
        [
            ("Landings", "Level Completed", "+30", "Well done! You have succesfully\nlanded 1 planes."),
            ("Take-offs", "Level Completed", "+20", "Well done! You have succesfully\nmade 1 take-offs."),
            ("Delays", "Missed Planes", "-10", "Try to handle all planes."),
            ("Complaints", "Crossed urban area", "-15", "Try to avoid the urban areas."),
            ("Taps", "Efficiency", "0", "an average of 3 steps."),
            ("Time", "Playing time", $"+{timePoints}", "left to finish the level."),
        ];
        foreach (var (tile, title, points, text) in tooltips)
        {
            game.Click(tile);
            // The labels come in the order title, points, explanation, which the checks below rely
            // on.
            var shown = game.Find<ScoreTooltip>().Node.FindBelow<Label>().Select(label => label.Text).ToList();
            Assert.Equal([title, points], shown[..2]);
            Assert.Contains(text, shown[2]);
            // Exactly one tile may be lifted, so opening a tooltip must also lower the tile that
            // was clicked before.
            Assert.Equal(tile, Assert.Single(Scenes.FindAll<GameStatElement>(), IsLifted).Node.Name);
        }
        // 30 + 20 - 10 - 15 = 25. The 500 is missing because there were a delay and a complaint.
        Assert.True(game.Shows($"{25 + timePoints} points"));

        static bool IsLifted(GameStatElement element) => element.Node.Get<Canvas>().OverridesOrder;
    }

    [Fact]
    public void Every_delay_and_every_complaint_costs_its_points()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 1));
        for (var i = 0; i < 2; i++)
        {
            var strayOverTheHouses = game.Arrival(new Vector2(4.8f, -3), heading: 90);
            game.AdvanceUntil(() => strayOverTheHouses.Status == PlaneStatus.Delayed);
            // Takes the stray away once it has been counted as delayed, so that it adds nothing
            // further. Two rounds make 2 × 10 and 2 × 15 points lost.
            game.Find<PlaneManager>().DisablePlane(strayOverTheHouses);
        }
        Assert.Equal((2, 2), (game.Score.PlanesDelayed, game.Score.NoiseComplaints));
        game.LandOne().Advance(seconds: 1);

        foreach (var (tile, points) in new[] { ("Delays", "-20"), ("Complaints", "-30") })
        {
            game.Click(tile);
            Assert.Equal(points, game.Find<ScoreTooltip>().Node.FindBelow<Label>().ElementAt(1).Text);
        }
    }

    [Fact]
    public void A_tile_clicks_like_a_button_and_a_click_beside_its_tooltip_only_closes_it()
    {
        using var game = Levels.Won();
        var next = game.Control("Next!")!.Node;
        List<string> heard = [];
        Mixer.ClipStarted.AddListener(clip => heard.Add(clip.Name));

        // The second click falls on the next button while the tooltip is open. The results must
        // still be active afterwards, so the click closed the tooltip without reaching the button.
        game.Click("Delays").Click(next);

        Assert.Contains(heard, clip => clip.StartsWith("interface/click", StringComparison.Ordinal));
        Assert.True(GameOver.Active);
        Assert.False(game.Shows("You have not missed any plane!"));
        Assert.NotNull(game.Control("Next!"));
    }

    [Fact]
    public void A_statistic_without_an_objective_says_so_and_its_points_still_count()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 1));

        game.DepartOne().LandOne().Advance(seconds: 1);

        Assert.True(game.Shows("No Take_off\nRequired"));
        Assert.Null(game.Control("Take-offs"));
        Assert.True(game.Shows($"{30 + 20 + 500 + (int)(game.Score.Score.PlayTime * 2)} points"));
    }

    [Fact]
    public void A_lower_score_leaves_the_best_one_standing()
    {
        // One landing can earn at most 30 + 500 + 2 × 150 = 830 points in the 150 seconds, so this
        // win stays below the stored 950.
        using var machine = new TestMachine().WithPreferences(("scenarioScore_3", 950));
        using var game = Levels.Won(level: 3, machine);

        Assert.Contains("950", game.Texts);
        Assert.Equal(950, Prefs.GetInt("scenarioScore_3"));
    }
}
