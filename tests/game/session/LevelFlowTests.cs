/*
 * Takes a level through pause, replay, the next level and the way back to the menu, and checks
 * that nothing is lost, doubled or left over. Tests click the real buttons and read the flow's
 * state, the display texts, the preferences and the log. Several compare a value taken before an
 * action with the same value after it, so the moment of each reading matters. The last test plays
 * whole levels and compares their traces.
 */
using Enums;
using nl.Orvek.Vantrel.Consts;
using nl.Orvek.Vantrel.Core;
using nl.Orvek.Vantrel.FlowManagement;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_pause_freezes_every_pixel_and_planes_cannot_be_steered()
    {
        // Rain and wind give the picture things that move by themselves, so a freeze that forgot
        // them would show.
        using var game = TestGame.InLevel(Levels.Needing(landings: 5, takeOffs: 5)
            .With(Fixtures.Weather(at: 0, WeatherType.Rain), Fixtures.Wind(at: 4, WindDirection.FromEast)));
        game.LandOne().Departure();
        var plane = game.Arrival(new Vector2(-6, 2));
        // The second after the click lets the pause panel come to rest before the first picture is
        // taken.
        game.Advance(seconds: 0.5f).Click("Pause").Advance(seconds: 1);
        var (picture, time, position) = (game.Picture(480, 270).ToPng(), game.LevelTime, plane.Position);

        game.DrawPath(plane, new Vector2(-5, -3)).Advance(seconds: 20);
        Assert.Equal(picture, game.Picture(480, 270).ToPng());
        // The path drawn during the pause has left no points on the plane.
        Assert.Equal((time, 0), (game.LevelTime, plane.CurrentPath.GetNbPoints()));

        game.Click("Resume").Advance(seconds: 1);
        Assert.Equal(time + 1, game.LevelTime, tolerance: 0.05f);
        Assert.NotEqual(position, plane.Position);
        Assert.False(game.Shows("Paused"));
    }

    [Fact]
    public void Fuel_and_the_wait_for_take_off_stand_still_in_a_pause()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 5));
        Plane[] planes = [game.Arrival(new Vector2(-6, 2), isPriority: true), game.Departure()];
        game.Advance(seconds: 1.5f).Click("Pause").Advance(seconds: 1);
        // ToList takes the numbers now. A lazy query would read the countdowns again at the
        // comparison and match itself.
        var left = planes.Select(plane => plane.CountDown.GetTimeLeft()).ToList();

        game.Advance(seconds: 60);
        Assert.Equal(left, planes.Select(plane => plane.CountDown.GetTimeLeft()));
        Assert.Equal((false, PlaneStatus.OnGroundToTakeOff), (GameOver.Active, planes[1].Status));

        game.Click("Resume").Advance(seconds: 2);
        // Two seconds of play must cost each plane between one and three, which leaves room for
        // the frames around the click.
        Assert.All(planes.Zip(left), each => Assert.InRange(each.First.CountDown.GetTimeLeft(), each.Second - 3, each.Second - 1));
    }

    [Theory, InlineData("collision"), InlineData("time up"), InlineData("win"), InlineData("pause")]
    public void Five_replays_in_a_row_each_start_clean_with_a_working_display(string after)
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 2, seconds: 20));
        // Taken 2.5 seconds into the level, like the look after each replay, so that the clock
        // texts can be equal.
        var freshDisplay = game.Advance(seconds: 2.5f).Texts.ToList();

        for (var attempt = 0; attempt < 5; attempt++)
        {
            // Leaves a score and a waiting plane behind, which the replay has to clear. In the win
            // case this is the first of the two landings needed.
            game.LandOne().Departure();
            _ = after switch
            {
                "collision" => game.CollideAt(new Vector2(-4, 1)).Click("Try again"),
                "time up" => game.AwaitEnd().Click("Try again"),
                "win" => game.LandOne().Click("Replay"),
                _ => game.Click("Pause").Click("Restart"),
            };
            game.AwaitLevel().Advance(seconds: 2.5f);

            Assert.Empty(game.Planes);
            Assert.Equal((0, 0), (game.Score.PlanesTapped, game.Score.PlanesDelayed));
            Assert.Equal(freshDisplay, game.Texts);
            Assert.Equal(["Pause"], game.Controls.Select(control => control.Node.Name));
        }
        // The last replay must still react to its button and not just look right.
        game.Click("Pause").Advance(seconds: 1);
        Assert.True(game.Shows("Paused"));
    }

    [Fact]
    public void A_double_click_on_next_goes_one_level_on()
    {
        using var game = Levels.Won(level: 3);

        game.DoubleClick("Next!");
        // Together with the double click this asks for the next level three times, yet level 3
        // must lead to 4.
        UIEventManager.Invoke(UIEvent.NextScenario);

        Assert.Equal(4, game.AwaitLevel().Flow.CurrentScenario.LevelIndex);
    }

    [Theory]
    [InlineData("Pause", "GAME_PRESSED_PAUSE")]
    [InlineData("Resume", "GAME_PRESSED_RESUME")]
    [InlineData("Restart", "GAME_PRESSED_RESTART")]
    [InlineData("Menu", "GAME_PRESSED_MENU")]
    [InlineData("Try again", "GAME_PRESSED_RESTART")]
    [InlineData("Back to menu", "GAME_PRESSED_MENU")]
    public void A_double_click_acts_once(string button, string logged)
    {
        // The five second limit brings up the buttons of a lost level, for which the test does
        // nothing else. The other three stand in the pause panel, opened below.
        using var game = TestGame.InLevel(Levels.Needing(landings: 1, seconds: 5));
        if (button is "Resume" or "Restart" or "Menu")
            game.Click("Pause").Advance(seconds: 1);
        var changes = new List<IGameState>();
        game.Flow.OnGameStateChanged.AddListener(changes.Add);

        game.DoubleClick(button).Advance(seconds: 2);

        Assert.Equal(1, game.TimesLogged(logged));
        // A state entered twice would appear twice in the list and differ from its distinct form.
        Assert.Equal(changes.Distinct(), changes);
    }

    /// <summary>
    /// Level 10 offers the menu where level 9 offers the next level, and a replay must not shift
    /// that.
    /// </summary>
    [Theory, InlineData(9, "Next!"), InlineData(10, "Back to menu")]
    public void The_main_button_of_the_results_stays_the_same_when_a_level_is_replayed(int level, string caption)
    {
        using var game = Levels.Won(level);

        game.Click("Replay");
        game.AwaitLevel().LandOne().Advance(seconds: 1);

        Assert.NotNull(game.Control(caption));
        Assert.Equal(level, ScenariosSO.Current.SelectedScenario?.LevelIndex);
    }

    [Fact]
    public void Next_after_the_first_level_leads_straight_into_the_second_tutorial()
    {
        using var game = Levels.Won(level: 1);

        game.Click("Next!").Advance(seconds: 2);

        Assert.IsType<TutorialState>(game.Flow.CurrentState);
        Assert.False(game.Shows("Skip tutorial"));
    }

    /// <summary>
    /// None means leaving from the pause. A lost level opens the start screen, while a pause or a
    /// win opens the level selection.
    /// </summary>
    [Theory]
    [InlineData(GameOverType.None, "Menu", UISystemType.LevelSelectionSystem)]
    [InlineData(GameOverType.TimeUp, "Back to menu", UISystemType.StartScreenSystem)]
    [InlineData(GameOverType.Finished, "Menu", UISystemType.LevelSelectionSystem)]
    public void Leaving_tells_the_menu_where_to_open_and_lets_time_run(GameOverType ending, string button, UISystemType opens)
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 1, seconds: 10));
        _ = ending switch
        {
            GameOverType.None => game.Click("Pause"),
            GameOverType.Finished => game.LandOne(),
            _ => game.AwaitEnd(),
        };

        game.Click(button);
        // Read before the menu scene is awaited, as this is the message that the level leaves for
        // it.
        Assert.Equal((opens, ending), (SceneLoader.system, SceneLoader.Instance!.GameOverType));

        game.AwaitScene(SceneIndex.MenuScene);
        // These values are static and outlast the level, so a pause or an ending left set would
        // reach the menu.
        Assert.Equal((1, false, false), (Time.Scale, Pause.Active, GameOver.Active));
    }

    /// <summary>
    /// The stored value is the text True or False. Switching off takes the master volume to -80
    /// decibels, switching on to 0.
    /// </summary>
    [Theory, InlineData("True", "False", "icons/sound-off", -80f), InlineData("False", "True", "icons/sound-on", 0f)]
    public void The_sound_can_be_switched_in_the_pause(string stored, string switchedTo, string shown, float master)
    {
        using var machine = new TestMachine().WithPreferences(("appOpenedOnce", 1), ("audioEnabled", stored));
        using var game = TestGame.InLevel(Levels.Endless, machine);

        game.Click("Pause").Advance(seconds: 1);
        // Checks the icon for the stored setting first, so that the later one is known to come
        // from the click.
        Assert.Single(Icons(stored == "True" ? "icons/sound-on" : "icons/sound-off"));
        game.Click("Sound");

        Assert.Equal(switchedTo, Prefs.GetString("audioEnabled"));
        Assert.Single(Icons(shown));
        Assert.Equal(master, Mixer.Find(AudioGroups.MasterVolume)!.Decibels);

        static IEnumerable<Image> Icons(string name) =>
            Scenes.FindAll<Image>().Where(image => image.Picture?.Name == name && image.Node.IsActive);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_level_on_any_machine_whenever_it_begins()
    {
        var first = Play(levelSeed: 7, machineSeed: 1);

        Assert.Equal(first, Play(levelSeed: 7, machineSeed: 2));
        // Another level seed must change the trace, or the equality above would hold for a trace
        // that ignores its seed.
        Assert.NotEqual(first, Play(levelSeed: 8, machineSeed: 1));

        // Plays one seeded level and returns a line per plane every three seconds, then one with
        // the ending and the score.
        static List<string> Play(int levelSeed, int machineSeed)
        {
            using var machine = new TestMachine();
            machine.Host = machine.Host with { Seed = machineSeed };
            using var game = new TestGame(machine);
            // The machine seed is also the number of frames spent in the menu, so the two runs
            // begin their level at different moments.
            game.AwaitScene(SceneIndex.MenuScene).Step(frames: machineSeed);
            game.Open(ScenariosSO.Current.FindScenario(5)! with { IsUsingSeed = true, Seed = levelSeed }).StartPlaying();

            var trace = new List<string>();
            for (var rounds = 0; !GameOver.Active && game.LevelTime < 90; rounds++)
            {
                // The loop waits for the level's clock, which would never reach 90 if it stood
                // still. Forty rounds are 120 seconds, enough for a clock that runs.
                Assert.True(rounds < 40, $"The level's clock stands at {game.LevelTime} s after {rounds * 3} s of play");
                game.Advance(seconds: 3);
                // The newest plane is the last in the list. With no planes the pattern does not
                // match and nothing is drawn.
                if (game.Planes is [.., var newest])
                    game.DrawApproach(newest);
                trace.AddRange(game.Planes.Select(plane => $"{game.LevelTime} {plane.Size} {plane.Status} {plane.Position}"));
            }
            return [.. trace, $"{game.Flow.GameOverType} {game.Score.Score}"];
        }
    }
}
