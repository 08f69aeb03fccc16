/*
 * Keeps one level_totals row per player and level, which Add raises with each game and Of reads
 * back. Of hands the rows to AddUp, which sums them and derives the averages at reading time. Only
 * sums are stored, because averages of separate games or levels cannot be added together.
 */
using Dapper;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Statistics;

/// <summary>Keeps running totals for each player and level, and works the statistics out from them.</summary>
internal sealed class StatisticsStore(Database database)
{
    private const int TapDecimals = 2;

    /// <summary>
    /// The first game on a level inserts the row, and later ones add to it within the same
    /// statement, so games reported at once do not overwrite each other's sums.
    /// </summary>
    public void Add(long accountId, PlayedGame game)
    {
        // The record's properties become parameters by name, so renaming one in PlayedGame means
        // changing the SQL too.
        var parameters = new DynamicParameters(game);
        // Won becomes a number so that wins can be summed.
        parameters.AddDynamicParams(new { accountId, Wins = game.Won ? 1 : 0 });
        // The average is multiplied by the landings to get seconds that can be added. With 10
        // landings at 3 s and then 5 at 6 s, 30 + 30 = 60 s over 15 landings reads as 4 s, where
        // averaging the two averages would give 4.5. A game without landings adds 0 s.
        database.Write(db => db.Execute(
            """
            INSERT INTO level_totals (
                account_id, level, games, wins, seconds_played, landings, take_offs, taps,
                landing_seconds, noise_complaints, delays)
            VALUES (
                @accountId, @Level, 1, @Wins, @SecondsPlayed, @Landings, @TakeOffs, @Taps,
                @AverageLandingSeconds * @Landings, @NoiseComplaints, @Delays)
            ON CONFLICT (account_id, level) DO UPDATE SET
                games = level_totals.games + 1,
                wins = level_totals.wins + excluded.wins,
                seconds_played = level_totals.seconds_played + excluded.seconds_played,
                landings = level_totals.landings + excluded.landings,
                take_offs = level_totals.take_offs + excluded.take_offs,
                taps = level_totals.taps + excluded.taps,
                landing_seconds = level_totals.landing_seconds + excluded.landing_seconds,
                noise_complaints = level_totals.noise_complaints + excluded.noise_complaints,
                delays = level_totals.delays + excluded.delays
            """,
            parameters));
    }

    /// <summary>The statistics for one level, or for all of them when it is null.</summary>
    public PlayerStatistics Of(long accountId, int? level) => AddUp(database.Read(db => db.Query<LevelTotals>(
        """
        SELECT games, wins, seconds_played AS SecondsPlayed, landings, take_offs AS TakeOffs, taps,
               landing_seconds AS LandingSeconds, noise_complaints AS NoiseComplaints, delays
        FROM level_totals WHERE account_id = @accountId AND (@level IS NULL OR level = @level)
        """,
        new { accountId, level }).AsList()));

    /// <summary>
    /// Takes one row per level; an empty list gives zeros throughout.
    /// </summary>
    private static PlayerStatistics AddUp(List<LevelTotals> levels)
    {
        // Sums stay in 64 bits for the divisions, and only the values sent are capped by Total.
        var landings = levels.Sum(level => level.Landings);
        var planes = landings + levels.Sum(level => level.TakeOffs);
        // A decimal, so that the division by planes keeps its fraction.
        decimal taps = levels.Sum(level => level.Taps);

        // Taps are spread over landings and take-offs together and cut, not rounded up: 20 taps
        // for 3 planes give 6.66. Without the checks for zero, the decimal division would throw
        // and the floating-point one could give NaN. CompletedLevels counts levels with at least
        // one win, CompletedTimes the wins themselves: 3 wins on one level and 1 on another give 2
        // and 4.
        return new PlayerStatistics(
            LandedPlanes: Total(level => level.Landings),
            CompletedTakeOffs: Total(level => level.TakeOffs),
            TapsPerPlane: planes == 0 ? 0 : decimal.Round(taps / planes, TapDecimals, MidpointRounding.ToZero),
            AverageLandingTime: landings == 0 ? 0 : (float)(levels.Sum(level => level.LandingSeconds) / landings),
            CompletedLevels: levels.Count(level => level.Wins > 0),
            CompletedTimes: Total(level => level.Wins),
            NoiseComplaints: Total(level => level.NoiseComplaints),
            DelayedPlanes: Total(level => level.Delays),
            GamesPlayed: Total(level => level.Games),
            TimePlayed: Total(level => level.SecondsPlayed));

        // Other players read these too, and a sum beyond 32 bits would make the whole answer unreadable to them.
        int Total(Func<LevelTotals, long> column) => int.CreateSaturating(levels.Sum(column));
    }
}
