using Dapper;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Scores;

/// <summary>Each player's best score on each level, and the rankings and progress that follow from them.</summary>
internal sealed class ScoreStore(Database database)
{
    private const string Nameless = "Guest";

    // A better score gets a new place in the sequence, behind those who reached it earlier.
    public void KeepBest(long accountId, int level, int score) => database.Write(db => db.Execute(
        $"""
        INSERT INTO scores (account_id, level, score) VALUES (@accountId, @level, @score)
        ON CONFLICT (account_id, level) DO UPDATE SET score = excluded.score, sequence = {database.NextScoreSequence}
        WHERE scores.score < excluded.score
        """,
        new { accountId, level, score }));

    public int? FindBest(long accountId, int level) => database.Read(db => db.QuerySingleOrDefault<int?>(
        "SELECT score FROM scores WHERE account_id = @accountId AND level = @level", new { accountId, level }));

    /// <summary>
    /// A page, counted from 1. Ties share no position: the game drops a row that does not follow the last. The counts of
    /// players per block of scores tell at which score the page begins, and the ranking index is read from there, all in one
    /// snapshot, so that the positions agree with the rows however the scores change meanwhile.
    /// </summary>
    public IReadOnlyList<RankingRow> Ranking(int level, int page, int perPage, long? viewerId)
    {
        var skipped = (page - 1L) * perPage;
        var rows = database.ReadSnapshot(db =>
        {
            var start = database.Engine.FindPageStart(db, level, skipped);
            return start is not { } first ? [] : db.Query<(long Id, string? Name, string? Country, int Score)>(
                """
                SELECT id, name, country, score
                FROM (SELECT account_id, score, sequence FROM scores WHERE level = @level AND score <= @Score
                      ORDER BY score DESC, sequence LIMIT @perPage OFFSET @tied) AS page
                JOIN accounts ON id = account_id
                ORDER BY score DESC, sequence
                """,
                new { level, first.Score, perPage, tied = skipped - first.Above });
        });

        return [.. rows.Select((row, index) => new RankingRow(
            UserId: row.Id,
            Name: string.IsNullOrWhiteSpace(row.Name) ? Nameless : row.Name,
            Country: row.Country,
            Position: skipped + index + 1,
            HighScore: row.Score,
            IsMine: row.Id == viewerId))];
    }

    /// <summary>The game overwrites its own progress with this, and guests upload only scores, so a score is a win.</summary>
    public int NextLevel(long accountId) => database.Read(db => db.QuerySingle<int>(
        """
        SELECT 1 + COALESCE(MAX(level), 0) FROM (
            SELECT level FROM scores WHERE account_id = @accountId
            UNION ALL
            SELECT level FROM level_totals WHERE account_id = @accountId AND wins > 0) AS reached
        """,
        new { accountId }));
}
