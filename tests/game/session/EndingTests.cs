/*
 * Plays levels to their end and checks the cause, what is shown and what is stored. A level ends
 * by collision, lack of fuel or time, or by meeting its objectives. The tests then read the flow's
 * GameOverType, the visible texts, the preferences and the logged events.
 */
using Enums;
using nl.Orvek.Vantrel.Session;
using nl.Orvek.Vantrel.Simulation;
using nl.Orvek.Vantrel.UI;

namespace nl.Orvek.Vantrel.Tests;

public sealed class EndingTests
{
    [Theory, InlineData(-5, 1), InlineData(0, 0), InlineData(2, -2)]
    public void A_collision_is_circled_and_mayday_follows_two_seconds_later_beside_it(float x, float y)
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 5));
        CircleData? circle = null;
        UIEventManager.GetEvent(UIEvent.ShowCircle).AddListener(data => circle = (CircleData?)data);
        var site = new Vector2(x, y);

        // The looks at 1.9 and 2.6 seconds lie on either side of the two second wait.
        game.CollideAt(site).Advance(seconds: 1.9f);
        Assert.InRange(Vector2.Distance(site, circle!.Value.position), 0, 0.4f);
        Assert.False(game.Find<GameOverPopup>().Node.IsActive);

        game.Advance(seconds: 0.7f);
        Assert.True(game.Shows("Mayday!") && game.Shows("Safety first! Make sure the aircrafts don't collide!"));
        Assert.Equal(1, game.TimesLogged("GAME_PLANE_COLLISION"));
        var node = game.Find<ClearOfSpotlight>().Node;
        var card = Rect.Around(Eyes.CenterOf(node), node.Box.Size);
        // Both boxes are in screen pixels, so the site is converted from world units first. The
        // card must clear a square of 200 pixels around it.
        Assert.False(card.Overlaps(Rect.Around(TestGame.OnScreen(site), new Vector2(200))));
        Assert.True(card.Min.X > 0 && card.Max.X < Screen.Width);
    }

    [Theory]
    [InlineData(GameOverType.TimeUp, "Time is up!")]
    [InlineData(GameOverType.PriorityPlaneExpired, "Make sure priority planes land before they run out of time!")]
    public void A_lost_level_says_why_and_unlocks_nothing(GameOverType cause, string text)
    {
        // The limit decides which cause comes first: five seconds run out before the fuel does,
        // while 150 leave time for the plane to expire.
        using var game = TestGame.InLevel(Levels.Needing(landings: 5, seconds: cause == GameOverType.TimeUp ? 5 : 150));

        game.RunOutOfFuel().Advance(seconds: 1);

        Assert.Equal(cause, game.Flow.GameOverType);
        Assert.True(game.Shows("Mayday!") && game.Shows(text));
        Assert.Null(game.Control("Pause"));
        // Only level 1 is still unlocked, and -1 is the high score of a level that has none.
        Assert.Equal((1, -1), (Prefs.GetInt("scenarioUnlocked_"), ScoreController.GetHighScoreForLevel(3)));
        Assert.Contains(cause.ToString(), Assert.Single(game.AnalyticsEvents, logged => logged.Name == "GAME_OVER").Parameters);
    }

    [Fact]
    public void A_level_is_won_at_the_touchdown_that_meets_the_last_objective()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 2, takeOffs: 1));

        game.LandOne().DepartOne();
        // One landing and one departure meet the take-off objective alone, and that must not end
        // the level.
        Assert.True(game.Shows("1/2") && game.Shows("1/1") && !GameOver.Active);

        game.LandOne();
        Assert.True(GameOver.Active && game.Score.Score.IsLevelWon);
    }

    /// <summary>
    /// Winning level 3 unlocks level 4, but a player who already had 5 keeps 5. The higher number
    /// stands.
    /// </summary>
    [Theory, InlineData(3, 3, 4), InlineData(3, 5, 5)]
    public void A_win_unlocks_the_next_level_and_locks_none(int level, int unlockedBefore, int unlockedAfter)
    {
        using var machine = new TestMachine().WithPreferences(("appOpenedOnce", 1), ("scenarioUnlocked_", unlockedBefore));
        using var game = Levels.Won(level, machine);

        Assert.Equal((level, unlockedAfter), (Prefs.GetInt("scenarioCompleted_"), Prefs.GetInt("scenarioUnlocked_")));
    }

    [Fact]
    public void The_first_cause_stands_also_on_the_way_to_the_menu()
    {
        using var game = Levels.Won();
        var flow = game.Flow;

        // The level has already ended as Finished, so this call and the later one must change
        // neither the cause nor the number of logged endings.
        flow.GameOver(GameOverType.Collision);
        game.Click("Menu");
        flow.GameOver(GameOverType.TimeUp);

        Assert.IsType<Menu>(flow.CurrentState);
        Assert.Equal(GameOverType.Finished, flow.GameOverType);
        Assert.Equal(1, game.TimesLogged("GAME_OVER"));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_endless_mode_counts_up_and_shows_results_however_it_ends(bool collides)
    {
        using var game = TestGame.InLevel(Levels.Endless);
        game.LandOne().AdvanceUntil(() => game.LevelTime > 12);
        // One more frame, so that the display has written the time that the wait has just reached.
        game.Step();
        Assert.Superset(new HashSet<string> { "1", "0", "00:12" }, game.Texts.ToHashSet());

        (collides ? game.CollideAt(new Vector2(-4, 1)) : game.RunOutOfFuel()).Advance(seconds: 3);

        // The endless mode keeps its high score under level 0 and shows points for a collision as
        // well as for lack of fuel.
        Assert.True(game.Shows($"{ScoreController.GetHighScoreForLevel(0)} points") && !game.Shows("Mayday!"));
        Assert.Equal(MathF.Floor(game.LevelTime), game.Find<TimeElement>().GetTooltipStruct().Score);
        game.Click("Replay level");
        Assert.IsType<InfiniteScenario>(game.AwaitLevel().Flow.CurrentScenario);
    }
}
