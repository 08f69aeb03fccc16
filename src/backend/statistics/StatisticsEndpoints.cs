/*
 * Maps the two statistics routes, which meet in StatisticsStore: one adds a finished game to the
 * stored totals, the other reads the sums of those totals. Both need a Caller, but reading may
 * name any player, while a game is added to the caller's own totals only.
 */
using nl.Orvek.Vantrel.Backend.Accounts;
using nl.Orvek.Vantrel.Backend.Http;

namespace nl.Orvek.Vantrel.Backend.Statistics;

/// <summary>The calls that report a finished game and read any player's statistics.</summary>
internal static class StatisticsEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/user-stats/{id?}", GetStatistics);
        routes.MapPost("/add-user-stats", AddGame);
    }

    private static IResult GetStatistics(
        Caller caller, PathValues path, Query query, AccountStore accounts, StatisticsStore statistics)
    {
        // Without an id in the path, callers get their own statistics.
        var id = path.OptionalInteger("id") ?? caller.Id;
        // The store adds up no rows to zeros, so only this check tells an unknown player from one
        // who has not played yet.
        return accounts.Exists(id)
            ? Results.Ok(statistics.Of(id, query.OptionalLevel()))
            : throw Refusal.NotFound("unknown_player");
    }

    private static IResult AddGame(Caller caller, Form form, StatisticsStore statistics)
    {
        // Each accepted post counts as one more game, since the store adds to its totals and does
        // not compare games.
        statistics.Add(caller.Id, new PlayedGame(
            Level: form.Level(),
            Won: form.Flag("completed"),
            SecondsPlayed: form.Count("timePlayed"),
            Landings: form.Count("landedPlanes"),
            TakeOffs: form.Count("completedTakeOffs"),
            // Whatever its name says, this field is the game's total of taps.
            Taps: form.Count("tapsPerPlane"),
            AverageLandingSeconds: form.Seconds("averageLandingTime"),
            NoiseComplaints: form.Count("noiseComplaints"),
            Delays: form.Count("delayedPlanes")));
        return Results.NoContent();
    }
}
