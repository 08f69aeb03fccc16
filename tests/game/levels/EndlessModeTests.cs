/*
 * Plays the endless level twice on one TestMachine, first with the expert bot and then with an
 * idle player. The first game records when planes spawn, to show that traffic grows until the bot
 * loses. The second shows that the best score outlives its game and isn't overwritten by a lower
 * one.
 */
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Tests;

public sealed class EndlessModeTests
{
    private const int Endless = 0;

    [Fact]
    public void Traffic_grows_until_even_the_bot_loses_and_that_score_outlasts_a_worse_one()
    {
        using var machine = new TestMachine();
        int best;
        using (var game = new TestGame(machine))
        {
            var run = new Playthrough(game, Endless, seed: 1);
            List<float> spawnTimes = [];
            var spawns = game.Find<SpawnManager>();
            spawns.OnArrivingPlaneSpawned.AddListener((_, _) => spawnTimes.Add(run.Seconds));
            spawns.OnDepartingPlaneSpawned.AddListener(_ => spawnTimes.Add(run.Seconds));

            // The bot should lose by itself; leaving after 1200 seconds merely keeps the run from
            // going on without end.
            best = run.PlayedBy(new Bot(game, Skill.Expert), hasLeft: () => run.Seconds > 1200).Score;

            // Compares equal windows of 120 seconds at both ends of the run: with 10 early planes,
            // 16 late ones pass and 15 don't.
            var (early, late) = (spawnTimes.Count(time => time < 120), spawnTimes.Count(time => time > run.Seconds - 120));
            Assert.True(late > early * 1.5f, $"{early} planes in the first two minutes and {late} in the last");
            Assert.NotNull(game.Control("Replay level"));
            Assert.True(game.Shows($"{best} points"));
        }

        using var nextDay = new TestGame(machine);
        var worse = new Playthrough(nextDay, Endless).PlayedBy(new Idler(nextDay)).Score;

        Assert.True(worse < best);
        Assert.Contains($"{best}", nextDay.Texts);
        Assert.Equal(best, ScoreController.GetHighScoreForLevel(Endless));
    }
}
