using System.Data.Common;
using Dapper;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// Finds where a ranking page begins by reading the blocks of <c>score_blocks</c> one size at a time, a query for each: cheap
/// where the database is in the process, as SQLite is.
/// </summary>
internal static class ScoreBlockDescent
{
    // A block holds the scores that are equal when shifted right by its bits. The schema's score_blocks count the players of
    // every block of these sizes, widest first: all 32-bit scores fill 256 blocks of the widest, and each block the next 64.
    private static readonly int[] BlockBits = [24, 18, 12, 6, 0];

    /// <summary>
    /// The widest blocks are added up first, then the narrower ones within the block in which the page begins, down to single
    /// scores: a few reads of at most 256 rows, however the scores spread.
    /// </summary>
    public static (int Score, long Above)? Find(DbConnection db, int level, long skipped)
    {
        var above = 0L;
        (long Low, long High) range = (int.MinValue, int.MaxValue);
        foreach (var bits in BlockBits)
        {
            using var blocks = db.ExecuteReader(
                """
                SELECT block, players FROM score_blocks
                WHERE level = @level AND bits = @bits AND block BETWEEN @first AND @last
                ORDER BY block DESC
                """,
                new { level, bits, first = range.Low >> bits, last = range.High >> bits });
            long? found = null;
            while (found is null && blocks.Read())
            {
                if (above + blocks.GetInt64(1) > skipped)
                    found = blocks.GetInt64(0);
                else
                    above += blocks.GetInt64(1);
            }

            if (found is not { } block)
            {
                return bits == BlockBits[0]
                    ? null
                    : throw new InvalidOperationException($"The counts of level {level} disagree with each other.");
            }

            range = (block << bits, ((block + 1) << bits) - 1);
        }

        return ((int)range.Low, above);
    }
}
