/*
 * Tests what a scenario decides over time: its difficulty, the order of its events, its time
 * limit, its random seed and the level that follows. Apart from the difficulty, which is worked
 * out on the level alone, each test opens a game and goes through its ScenarioReader, which keeps
 * the timer, sends out events and holds the current scenario. Levels are variations of the quiet
 * fixture, so the traffic and events that matter are those set in the test.
 */
using Enums;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using static nl.Orvek.Vantrel.Testing.Fixtures;

namespace nl.Orvek.Vantrel.Tests;

public sealed class ScenarioTests
{
    /// <summary>
    /// Half way, the curve gives 0.5 and the rate is 2 + (6 - 2) * 0.5 = 4. The result stays
    /// between the two settings: -1 gives 2, while 1.7 and NaN give 6.
    /// </summary>
    [Theory, InlineData(0.5f, 4), InlineData(-1, 2), InlineData(1.7f, 6), InlineData(float.NaN, 6)]
    public void Traffic_grows_along_the_curve_while_the_gaps_stay_and_working_it_out_allocates_nothing(float progress, float planesPerMinute)
    {
        var level = Quiet with
        {
            InitialDiffSettings = new(
                new() { DifficultyCurve = new((0, 0), (2, 2)), PlanesPerMinute = 2, MinTimeBetweenSpawn = 5 }),
            FinalDiffSettings = new(new() { PlanesPerMinute = 6, MinTimeBetweenSpawn = 1 }),
        };

        var allocated = Allocations.Of(() => level.EstimateDifficulty(progress), out var settings);

        // The gap keeps the initial 5 seconds although the final settings say 1.
        Assert.Equal((planesPerMinute, 5, 0), (settings.PlanesPerMinute, settings.MinTimeBetweenSpawn, allocated));
    }

    [Fact]
    public void Events_go_out_by_time_and_then_as_authored_one_in_a_frame()
    {
        // The events are deliberately out of order and one is added later, so the reader has to
        // sort them by time. The two at second 1 keep their authored order.
        using var game = TestGame.InLevel(Quiet.With(
            Weather(at: 3, WeatherType.Snow), Weather(at: 1, WeatherType.Rain), Weather(at: 1, WeatherType.Cloudy)));
        game.Find<ScenarioReader>().AddEvent(new WeatherData(2, WeatherType.Sunny));
        var heard = new List<(WeatherType Weather, long Frame)>();
        ScenarioReader.OnTriggerEvent.AddListener(
            data => heard.AddRange(data is WeatherData w ? [(w.WeatherToSet, Time.Frame)] : []));

        game.Advance(seconds: 0.9f);
        Assert.Empty(heard);
        game.Advance(seconds: 3);

        Assert.Equal(
            [WeatherType.Rain, WeatherType.Cloudy, WeatherType.Sunny, WeatherType.Snow], heard.Select(entry => entry.Weather));
        // Both were due at the same time, but the second waits for the next frame.
        Assert.Equal(heard[0].Frame + 1, heard[1].Frame);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Time_runs_out_and_stops_except_in_the_endless_mode(bool isEndless)
    {
        var level = Quiet with { WinningConditions = new Conditions(TimeLimit: 3, 1, 1) };
        using var game = TestGame.InLevel(isEndless ? new InfiniteScenario(level) { LevelIndex = 0 } : level);

        game.Advance(seconds: 5);

        Assert.Equal(!isEndless, GameOver.Active);
        // The timer stands still at the limit of 3 seconds, although the game was advanced for 5;
        // in the endless mode it runs on.
        Assert.Equal(isEndless ? 5 : 3, game.Find<ScenarioReader>().Timer, 0.1f);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_level_draws_the_same_numbers_again_only_with_a_seed(bool isUsingSeed)
    {
        using var game = TestGame.InLevel(Quiet with { IsUsingSeed = isUsingSeed });
        var reader = game.Find<ScenarioReader>();

        Assert.Equal(isUsingSeed, FirstDraw() == FirstDraw());

        float FirstDraw()
        {
            game.Step();
            // Reading the scenario again is what restarts the random numbers from the seed.
            // Without a seed the first numbers of two readings differ.
            reader.ReadScenario(reader.CurrentScenario);
            return Rng.Value();
        }
    }

    [Theory, InlineData(9, 10), InlineData(10, 10)]
    public void The_next_level_is_selected_if_there_is_one(int level, int next)
    {
        using var game = TestGame.InLevel(level);
        var reader = game.Find<ScenarioReader>();

        reader.SetNextScenario();

        // Level 10 has no successor and stays selected. The choice must reach both the reader and
        // the shared selection.
        Assert.Equal((next, next), (reader.CurrentScenario.LevelIndex, ScenariosSO.Current.SelectedScenario?.LevelIndex));
    }
}
