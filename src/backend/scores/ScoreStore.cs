using Dapper;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Scores;

/// <summary>Each player's best score on each level, and the rankings and progress that follow from them.</summary>
internal sealed class ScoreStore(Database database)
{
    private const string Nameless = "Guest";

    // A block holds the scores that are equal when shifted right by its bits. The schema's score_blocks count the players of
    // every block of these sizes, widest first: all 32-bit scores fill 256 blocks of the widest, and each block the next 64.
    private static readonly int[] BlockBits = [24, 18, 12, 6, 0];

    private static readonly string PageQuery = BuildPageQuery();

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
    /// players per block of scores tell at which score the page begins, and the ranking index is read from there, in one
    /// statement, which sees one moment of the database: the positions agree with the rows however the scores change.
    /// </summary>
    public IReadOnlyList<RankingRow> Ranking(int level, int page, int perPage, long? viewerId)
    {
        var skipped = (page - 1L) * perPage;
        var rows = database.Read(db => db.Query<(long Id, string? Name, string? Country, int Score)>(
            PageQuery, new { level, skipped, perPage }));

        return [.. rows.Select((row, index) => new RankingRow(
            UserId: row.Id,
            Name: string.IsNullOrWhiteSpace(row.Name) ? Nameless : row.Name,
            Country: row.Country,
            Position: skipped + index + 1,
            HighScore: row.Score,
            IsMine: row.Id == viewerId))];
    }

    /// <summary>
    /// Finds the score at which the ranking goes on after the first @skipped players, and the number of players with a
    /// better one, from the widest blocks down to single scores, each size within the one block of the wider size in which
    /// the page begins: a few reads of at most 256 rows, however the scores spread. Then reads the page from there.
    /// </summary>
    private static string BuildPageQuery()
    {
        var tiers = BlockBits.Select((bits, index) => index == 0
            ? Tier(bits, blocks: "score_blocks AS blocks", aboveWider: "0")
            : Tier(bits, blocks: Within(BlockBits[index - 1], bits), aboveWider: "wider.above"));
        return $"""
            WITH {string.Join(",\n", tiers)}
            SELECT id, name, country, score
            FROM (SELECT account_id, score, sequence FROM scores
                  WHERE level = @level AND score <= (SELECT block FROM tier0)
                  ORDER BY score DESC, sequence
                  LIMIT @perPage OFFSET @skipped - COALESCE((SELECT above FROM tier0), 0)) AS page
            JOIN accounts ON id = account_id
            ORDER BY score DESC, sequence
            """;

        // The blocks of a size that lie in the block of the wider size in which the page begins.
        static string Within(int widerBits, int bits)
        {
            var shift = widerBits - bits;
            return $"""
                tier{widerBits} AS wider JOIN score_blocks AS blocks
                ON blocks.block BETWEEN wider.block << {shift} AND (wider.block << {shift}) + {(1 << shift) - 1}
                """;
        }

        // The block of this size in which the page begins, with the players above it.
        static string Tier(int bits, string blocks, string aboveWider) => $"""
            tier{bits} AS (
                SELECT block, above FROM (
                    SELECT blocks.block, blocks.players, {aboveWider} + COALESCE(SUM(blocks.players) OVER (
                        ORDER BY blocks.block DESC ROWS BETWEEN UNBOUNDED PRECEDING AND 1 PRECEDING), 0) AS above
                    FROM {blocks}
                    WHERE blocks.level = @level AND blocks.bits = {bits}) AS running
                WHERE above + players > @skipped
                ORDER BY block DESC
                LIMIT 1)
            """;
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
