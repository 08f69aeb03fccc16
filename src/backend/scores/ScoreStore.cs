using System.Data.Common;
using Dapper;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Scores;

/// <summary>Each player's best score on each level, and the rankings and progress that follow from them.</summary>
internal sealed class ScoreStore(Database database)
{
    private const string Nameless = "Guest";

    // A block holds the scores that are equal when shifted right by this, as the schema's score_blocks counts them.
    private const int BlockBits = 6;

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
    /// players per score tell at which score the page begins, and the ranking index is read from there.
    /// </summary>
    public IReadOnlyList<RankingRow> Ranking(int level, int page, int perPage, long? viewerId)
    {
        var skipped = (page - 1L) * perPage;
        var rows = database.Read(db =>
        {
            var start = FindPageStart(db, level, skipped);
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

    /// <summary>
    /// The score at which the ranking goes on after the first <paramref name="skipped"/> players, with the number of players
    /// who have a better one; null when there are no more. Whole blocks of 64 scores are added up first, then the scores of
    /// the block in which the page begins.
    /// </summary>
    private static (int Score, long Above)? FindPageStart(DbConnection db, int level, long skipped)
    {
        var above = 0L;
        long? block = null;
        using (var blocks = db.ExecuteReader(
            "SELECT block, players FROM score_blocks WHERE level = @level ORDER BY block DESC", new { level }))
        {
            while (block is null && blocks.Read())
            {
                if (above + blocks.GetInt64(1) > skipped)
                    block = blocks.GetInt64(0);
                else
                    above += blocks.GetInt64(1);
            }
        }

        if (block is not { } found)
            return null;

        using var scores = db.ExecuteReader(
            "SELECT score, players FROM score_counts WHERE level = @level AND score BETWEEN @low AND @high ORDER BY score DESC",
            new { level, low = found << BlockBits, high = ((found + 1) << BlockBits) - 1 });
        for (; scores.Read(); above += scores.GetInt64(1))
        {
            if (above + scores.GetInt64(1) > skipped)
                return (scores.GetInt32(0), above);
        }

        throw new InvalidOperationException($"The counts of level {level} disagree with its blocks.");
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
