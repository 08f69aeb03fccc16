/*
 * Checks the points given during play, the texts that float up with them, and the wording of the
 * objectives. The scoring tests set one plane on a known course, advance to the event in question,
 * and compare the counters or the texts on the screen. Their levels ask for one landing or
 * take-off more than the test makes, so that the level does not end before the checks.
 */
using Enums;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Tests;

public sealed class ScoringTests
{
    [Fact]
    public void A_plane_that_is_left_waiting_costs_ten_and_still_counts_when_it_has_left()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 0, takeOffs: 2));
        var plane = game.Departure(Direction.North);

        // Brackets the moment of the penalty: not yet after 9.5 seconds of waiting, but there
        // after 11.5.
        Assert.False(game.Advance(seconds: 9.5f).Shows("-10"));
        Assert.True(game.Advance(seconds: 2).Shows("-10"));

        game.AdvanceUntil(() => plane.Status == PlaneStatus.Departed);
        Assert.Equal((1, 1), (game.Score.PlanesDelayed, game.Score.PlanesDeparted));
        Assert.True(game.Shows("+20") && game.Shows("1/2"));
    }

    [Fact]
    public void A_prompt_take_off_earns_the_seconds_left_but_not_on_the_wrong_side()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 0, takeOffs: 2));
        // A late take-off earns 20; this one adds the 8 or 9 whole seconds that are left of a wait
        // of about ten.
        Assert.Single(game.DepartOne().Texts, text => text is "+28" or "+29");

        var plane = game.Departure(Direction.East);
        game.Advance(seconds: 1);
        // The plane is sent off but not steered towards its eastern exit. It must count as
        // delayed, and the one departure below is that of the first plane.
        game.Tap(plane).AdvanceUntil(() => game.Score.PlanesDelayed > 0);

        Assert.True(game.Shows("-10"));
        Assert.Equal(1, game.Score.PlanesDeparted);
    }

    /// <summary>
    /// The points stay between 10 and 30. Being early earns no more than 30, 3.9 seconds late costs
    /// three whole points, and 25 seconds late stops at 10 instead of 5.
    /// </summary>
    [Theory, InlineData(-5, "+30"), InlineData(3.9f, "+27"), InlineData(25, "+10")]
    public void A_landing_loses_a_point_for_every_second_over_its_ideal_time(float secondsLate, string points)
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 2));
        var plane = game.Arrival(new Vector2(-6.2f, -2.95f), heading: 30);
        // The time to fly straight to the closest lane, with ten seconds to spare.
        var ideal = plane.DistanceToClosestLane / plane.Speed + 10;
        game.DrawApproach(plane);

        // The plane entered the air space so long ago that, whenever it touches down, it is late by the seconds given.
        void Backdate() => plane.EnterAirSpaceTimer = game.LevelTime - ideal - secondsLate;
        Backdate();
        // Repeats this after every frame, because the level time moves on and the lateness would
        // otherwise grow with the flight.
        game.FrameEnded += Backdate;
        game.AdvanceUntil(() => plane.Status == PlaneStatus.Landing);

        Assert.Contains(points, game.Texts);
    }

    [Fact]
    public void One_pass_over_the_houses_costs_fifteen_once()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 2));
        var plane = game.Arrival(new Vector2(4.8f, -3), heading: 90);

        // Flies on until well past the first penalty, so that a second one for the same pass would
        // show in the count.
        game.AdvanceUntil(() => game.Shows("-15")).AdvanceUntil(() => plane.Position.Y > 2);

        Assert.Equal(1, game.Score.NoiseComplaints);
    }

    [Fact]
    public void Floating_texts_start_whole_on_the_screen_and_are_reused_once_they_have_faded()
    {
        using var game = TestGame.InLevel(Fixtures.Quiet);
        var (texts, pool) = (game.Find<TextPopupHandler>(), game.Find<TextPool>().Node);
        var corner = Scenes.Camera.View.Min;
        // Lies outside the view, so the texts have to be moved in until their lower left corner
        // meets that of the view.
        var beyondTheCorner = new Node("Plane").At(-9, -6);

        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 11; i++)
                texts.ShowScore(0, beyondTheCorner);
            Assert.All(pool.Children, text => Assert.Equal(0, Vector2.Distance(corner, text.Box.WorldRect.Min), 0.01f));
            Assert.Equal(11, game.Texts.Count(text => text == "+0"));
            game.Advance(seconds: 3.6f);
            Assert.DoesNotContain(pool.Children, text => text.IsActive);
        }
        // Two rounds showed 22 texts, but the pool holds 11: the second round took the faded ones.
        Assert.Equal(11, pool.Children.Count);
    }

    [Theory]
    [InlineData(5, 150, "Land 5 planes in 2 minutes and 30 seconds.", "02:30")]
    [InlineData(1, 60, "Land 1 plane in 1 minute.", "01:00")]
    [InlineData(3, 45, "Land 3 planes in 45 seconds.", "00:45")]
    [InlineData(2, 61, "Land 2 planes in 1 minute and 1 second.", "01:01")]
    [InlineData(2, 120.9f, "Land 2 planes in 2 minutes.", "02:00")]
    public void An_objective_is_put_into_words(int planes, float seconds, string sentence, string time)
    {
        var words = new GameWinningConditionsHandler();

        Assert.Equal($"<sprite=0> {sentence}", words.GetLandingObjective(planes, seconds));
        Assert.Equal(time, words.GetTimeString(seconds));
    }

    [Fact]
    public void An_objective_that_the_level_lacks_shows_neither_in_play_nor_in_the_pause()
    {
        using var game = TestGame.InLevel(Levels.Needing(landings: 0, takeOffs: 3, seconds: 45));
        Assert.Equal(["0/3"], game.Texts.Where(text => text.Contains('/')));

        game.Click("Pause").Advance(seconds: 1);

        Assert.True(game.Shows("Depart 3 planes in 45 seconds.") && game.Shows("00:45"));
        Assert.False(game.Shows("Land"));
    }
}
