/*
 * Plays short levels to each of their endings and saves the display, the pause and the results.
 * Win, Lose and PlayEndless each start a game of their own through Start, and use helpers that
 * land, depart or crash planes to steer the outcome. Within a method the pictures follow one
 * another in the same game, so a pause has to be resumed, and a lost level tried again, before the
 * next step.
 */
using Enums;
using nl.Orvek.Vantrel.Scriptables;
using nl.Orvek.Vantrel.Simulation;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>The display of a level, its pause, and every way in which it can end.</summary>
internal sealed class LevelTour : ITour
{
    private const float PopupSeconds = 1;
    private const float CircleSeconds = 1.5f;

    /// <summary>
    /// Both the ordinary and the endless level crash here, so their pictures show the same spot.
    /// </summary>
    private static readonly Vector2 CrashSite = new(-1.2f, 0.4f);

    public void Run(Album album)
    {
        Win(album);
        Lose(album);
        PlayEndless(album);
    }

    /// <summary>Under the name of the game's own level of that number.</summary>
    private static TestGame Start(Scenario fixture)
    {
        var game = new TestGame();
        // The fixture's LevelIndex must belong to an existing scenario, because a missing one is
        // not handled here.
        var name = ScenariosSO.Current.FindScenario(fixture.LevelIndex)!.LevelName;
        return game.Open(fixture with { LevelName = name }).StartPlaying();
    }

    private static void Win(Album album)
    {
        using var game = Start(Fixtures.TwoRunways with { WinningConditions = new Conditions(150, 2, 4) });
        game.LandOne().DepartOne().LandOne().DepartOne().LandOne();
        game.Departure(Direction.East);
        // This plane is placed by hand and given a long path, so it is still in the air when the
        // display is saved. The level then plays on until AwaitEnd returns.
        var circling = game.Arrival(new Vector2(3, -3.2f), heading: 190, PlaneSize.Large);
        game.DrawPath(circling, new(0, -3.6f), new(-4.6f, -3.6f), new(-5.5f, -3.1f), new(-5.2f, -2.4f), new(-3.4f, -1.35f));
        album.Save(game, "level-display");

        album.Save(game.Click("Pause").Advance(PopupSeconds), "level-paused");
        game.Click("Resume");
        album.Save(game.AwaitEnd().Advance(PopupSeconds), "level-won");
        // The results stay open, and each click opens the tooltip of another figure on the same
        // panel.
        album.Save(game.Click("Landings"), "level-won-tooltip");
        album.Save(game.Click("Delays"), "level-won-tooltip-missed");
    }

    private static void Lose(Album album)
    {
        using var game = Start(Fixtures.TwoRunways with { WinningConditions = new Conditions(90, 3, 5), InitialHour = 15 });
        // The two pictures show one crash at two moments: 1.5 seconds after it, and 3 seconds
        // after it.
        album.Save(game.LandOne().CollideAt(CrashSite).Advance(CircleSeconds), "level-collision");
        album.Save(game.Advance(CircleSeconds), "level-mayday");

        game.Click("Try again");
        album.Save(game.AwaitLevel().RunOutOfFuel().Advance(PopupSeconds), "level-out-of-fuel");

        // Each retry starts the same level again, so AwaitLevel must come before planes are
        // handled. This last try makes only two landings and one departure, and then waits for the
        // time to run out.
        game.Click("Try again");
        album.Save(game.AwaitLevel().LandOne().DepartOne().LandOne().AwaitEnd().Advance(PopupSeconds), "level-time-up");
    }

    private static void PlayEndless(Album album)
    {
        using var game = Start(new InfiniteScenario(
            Fixtures.TwoRunways with { LevelIndex = 0, WinningConditions = new Conditions(0, 0, 0), InitialHour = 21 }));
        // Four rounds make eight landings and four departures, so the pause and the results have
        // figures to show.
        for (var i = 0; i < 4; i++)
            game.LandOne().DepartOne().LandOne();
        album.Save(game.Click("Pause").Advance(PopupSeconds), "level-endless-paused");
        game.Click("Resume");
        // Waits 2 x 1.5 = 3 seconds, as long as the mayday picture above, which takes it past the
        // collision itself.
        album.Save(game.CollideAt(CrashSite).Advance(2 * CircleSeconds), "level-endless-results");
    }
}
