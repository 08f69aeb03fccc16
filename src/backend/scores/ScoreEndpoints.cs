/*
 * Maps the score routes to handlers that read and check the request's fields and leave the work to
 * ScoreStore. Scores and progress are kept under the caller's own id, so no request names another
 * player for them. The ranking alone takes no Caller parameter and looks for one itself, only to
 * mark the viewer's own row.
 */
using nl.Orvek.Vantrel.Backend.Accounts;
using nl.Orvek.Vantrel.Backend.Http;

namespace nl.Orvek.Vantrel.Backend.Scores;

/// <summary>The calls for high scores, rankings and progress.</summary>
internal static class ScoreEndpoints
{
    /// <summary>
    /// Sent in place of null when the caller has no score on the level.
    /// </summary>
    private const int NoScore = -1;
    private const int DefaultPerPage = 25;
    /// <summary>
    /// Bounds perPage only; page has no upper bound here, so the store works out the rows to skip
    /// in 64 bits.
    /// </summary>
    private const int MaxPerPage = 100;

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/score", PostScore);
        routes.MapGet("/score", GetScore);
        routes.MapGet("/ranking", GetRanking);
        routes.MapGet("/next-level", GetNextLevel);
    }

    private static IResult PostScore(Caller caller, Form form, ScoreStore scores, BackendOptions options)
    {
        // Negative scores are accepted down to -MaxScore. KeepBest changes the row only for a
        // higher score, so a lower or equal one gets the same 204.
        scores.KeepBest(caller.Id, form.Level(), form.Integer("score", -options.MaxScore, options.MaxScore));
        return Results.NoContent();
    }

    private static IResult GetScore(Caller caller, Query query, ScoreStore scores) =>
        Results.Ok(new { HighScore = scores.FindBest(caller.Id, query.Level()) ?? NoScore });

    // Rankings are public, so an unknown token is no worse than none.
    private static IResult GetRanking(HttpContext context, Query query, ScoreStore scores) => Results.Ok(scores.Ranking(
        query.Level(),
        page: query.OptionalInteger("page", min: 1) ?? 1,
        perPage: query.OptionalInteger("perPage", min: 1, MaxPerPage) ?? DefaultPerPage,
        viewerId: Caller.Find(context)?.Id));

    /// <summary>
    /// One more than the highest level with a score or a win: a score on 3 and a win on 5 give 6,
    /// and a player with neither gets 1.
    /// </summary>
    private static IResult GetNextLevel(Caller caller, ScoreStore scores) =>
        Results.Ok(new { NextLevel = scores.NextLevel(caller.Id) });
}
