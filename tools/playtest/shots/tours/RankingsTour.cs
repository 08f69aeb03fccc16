/*
 * Fills a test backend with players before the game signs in, then walks through the rankings and
 * the statistics behind their rows. The endless level gets the crowd, and level 2 the awkward
 * names and scores, so each kind can be shown alone. The backend stops only for the last picture,
 * as all the others need its answers.
 */
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.Online;
using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>The rankings: full, empty and with awkward names, the statistics behind a row, sharing, and a failure.</summary>
internal sealed class RankingsTour : ITour
{
    private const int Endless = LevelProgress.EndlessLevel;

    /// <summary>
    /// Eighteen names of 10 letters and 17 spaces make 197 characters.
    /// </summary>
    private static readonly string LongName = string.Join(' ', Enumerable.Repeat("Wilhelmina", 18));

    private static readonly TrackingData OwnGame = new(
        landed: 86, departed: 54, Endless, playTime: 3725, taps: 203, noiseComplaints: 2, delayedPlanes: 3,
        totalTimeToLand: 1900, totalTimeToDepart: 700, won: false);

    public void Run(Album album)
    {
        using var backend = new TestBackend();
        backend.AddRivals(Endless, count: 30);
        // Level 2 holds the highest default score and a negative one, next to a long name and one
        // with tags.
        backend.AddPlayer(LongName, "356").Scores(level: 2, Backend.BackendOptions.DefaultMaxScore);
        backend.AddPlayer("<b>Ann</b>").Scores(level: 2, -40);
        // Robin needs both a score, to have a row in the rankings, and a played game, to have
        // statistics behind it.
        using var game = TestGame.Online(backend).SignIn(backend.AddPlayer("Robin", "554").Scores(Endless, 1395).Plays(OwnGame));

        album.Save(game.AtRankings().MoveTo(Vector2.Zero).Advance(seconds: 1), "rankings");
        album.Save(game.OpenStatistics("Mateo"), "rankings-statistics");
        album.Save(game.GoBackTo<LeaderboardState>().OpenStatistics("Robin"), "rankings-statistics-own");
        album.Save(game.Click("Share my score"), "rankings-sharing");
        game.Advance(seconds: 6);
        album.Save(game.GoBackTo<LeaderboardState>().TurnWheel(Screen.Center, -30).Advance(seconds: 1), "rankings-end");
        album.Save(game.ClickThrough("Level 2"), "rankings-awkward-names");
        // Finds the row by its name, so the level 2 ranking must be the one showing.
        album.Save(game.OpenStatistics(LongName), "rankings-statistics-long-name");
        album.Save(game.GoBackTo<LeaderboardState>().MoveTabs(4).ClickThrough("Level 10"), "rankings-empty");

        backend.Stop();
        // Level 9 has not been opened before in this game, so its ranking has to be asked from the
        // stopped backend.
        album.Save(game.ClickThrough("Level 9").AwaitScreen<LeaderboardErrorState>(), "rankings-error");
    }
}
