/*
 * Holds the SQL that builds the SQLite database and brings an older one up to date, as scripts
 * that SchemaUpgrade reads through SqliteEngine.Steps and runs in order within one transaction.
 * The first lays down the tables, the second adds player counts with triggers on scores, and the
 * third replaces both with the nested blocks that ScoreBlockDescent reads. From then on the
 * triggers alone keep score_blocks equal to scores, dropping a block whose count falls to 0. When
 * a score of 100 becomes 120 on the same level, both lie in block 1 at 6 bits, so only the 0-bit
 * rows change, from block 100 to block 120.
 */
namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>The schema on SQLite, one step per change. Its number is the database's <c>user_version</c>.</summary>
internal static class SqliteSteps
{
    /// <summary>
    /// The place in this list is the version: SchemaUpgrade runs Steps[step - 1] for each step
    /// above the stored version, so a database at version 1 gets ScoreCounts and NestedBlocks, and
    /// one at 3 gets nothing. A new step therefore goes at the end; moving or removing one would
    /// make existing databases skip or repeat work, and an edited step never reaches those already
    /// past it. A shorter list makes SchemaUpgrade refuse databases with a higher version. Only
    /// Tables tolerates finding its tables in place; the later scripts use plain CREATE and DROP,
    /// and NestedBlocks fails unless ScoreCounts ran before it.
    /// </summary>
    public static readonly IReadOnlyList<string> All = [Tables, ScoreCounts, NestedBlocks];

    /// <summary>The tables. All hang from an account and go when it is deleted. Databases from before the steps have them.</summary>
    private const string Tables = """
        CREATE TABLE IF NOT EXISTS accounts (
            id              INTEGER PRIMARY KEY AUTOINCREMENT, -- a deleted player's id is never given out again
            is_guest        INTEGER NOT NULL,
            email           TEXT,
            email_key       TEXT UNIQUE,                       -- the address without case; NOCASE knows only ASCII
            password_hash   TEXT,
            name            TEXT,
            date_of_birth   TEXT,
            gender          INTEGER,
            country         TEXT,
            education_level TEXT,
            sound_effects   INTEGER NOT NULL DEFAULT 1
        ) STRICT;

        CREATE TABLE IF NOT EXISTS tokens (
            hash       BLOB PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE
        ) STRICT, WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS tokens_by_account ON tokens (account_id);

        CREATE TABLE IF NOT EXISTS identities (
            service    TEXT NOT NULL,
            subject    TEXT NOT NULL,
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            PRIMARY KEY (service, subject)
        ) STRICT, WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS identities_by_account ON identities (account_id);

        CREATE TABLE IF NOT EXISTS scores (
            sequence   INTEGER PRIMARY KEY AUTOINCREMENT,      -- the order in which the scores were set; it settles ties
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            level      INTEGER NOT NULL,
            score      INTEGER NOT NULL,
            UNIQUE (account_id, level)
        ) STRICT;
        CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (level, score DESC, sequence, account_id);

        CREATE TABLE IF NOT EXISTS level_totals (
            account_id       INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            level            INTEGER NOT NULL,
            games            INTEGER NOT NULL,
            wins             INTEGER NOT NULL,
            seconds_played   INTEGER NOT NULL,
            landings         INTEGER NOT NULL,
            take_offs        INTEGER NOT NULL,
            taps             INTEGER NOT NULL,
            landing_seconds  REAL NOT NULL,
            noise_complaints INTEGER NOT NULL,
            delays           INTEGER NOT NULL,
            PRIMARY KEY (account_id, level)
        ) STRICT, WITHOUT ROWID;
        """;

    /// <summary>
    /// How many players hold each score, and each block of 64 scores, kept by triggers: a page's first row is found by
    /// adding up blocks and then the scores of one block, without counting rows.
    /// </summary>
    private const string ScoreCounts = """
        CREATE TABLE score_counts (
            level   INTEGER NOT NULL,
            score   INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (level, score)
        ) STRICT, WITHOUT ROWID;

        CREATE TABLE score_blocks (
            level   INTEGER NOT NULL,
            block   INTEGER NOT NULL,                          -- the score shifted right by 6
            players INTEGER NOT NULL,
            PRIMARY KEY (level, block)
        ) STRICT, WITHOUT ROWID;

        INSERT INTO score_counts (level, score, players) SELECT level, score, COUNT(*) FROM scores GROUP BY level, score;
        INSERT INTO score_blocks (level, block, players)
        SELECT level, score >> 6, SUM(players) FROM score_counts GROUP BY level, score >> 6;

        CREATE TRIGGER scores_counted_in AFTER INSERT ON scores BEGIN
            INSERT INTO score_counts (level, score, players) VALUES (NEW.level, NEW.score, 1)
            ON CONFLICT (level, score) DO UPDATE SET players = players + 1;
            INSERT INTO score_blocks (level, block, players) VALUES (NEW.level, NEW.score >> 6, 1)
            ON CONFLICT (level, block) DO UPDATE SET players = players + 1;
        END;

        CREATE TRIGGER scores_counted_out AFTER DELETE ON scores BEGIN
            UPDATE score_counts SET players = players - 1 WHERE level = OLD.level AND score = OLD.score;
            DELETE FROM score_counts WHERE level = OLD.level AND score = OLD.score AND players = 0;
            UPDATE score_blocks SET players = players - 1 WHERE level = OLD.level AND block = OLD.score >> 6;
            DELETE FROM score_blocks WHERE level = OLD.level AND block = OLD.score >> 6 AND players = 0;
        END;

        CREATE TRIGGER scores_counted_again AFTER UPDATE OF level, score ON scores BEGIN
            UPDATE score_counts SET players = players - 1 WHERE level = OLD.level AND score = OLD.score;
            DELETE FROM score_counts WHERE level = OLD.level AND score = OLD.score AND players = 0;
            UPDATE score_blocks SET players = players - 1 WHERE level = OLD.level AND block = OLD.score >> 6;
            DELETE FROM score_blocks WHERE level = OLD.level AND block = OLD.score >> 6 AND players = 0;
            INSERT INTO score_counts (level, score, players) VALUES (NEW.level, NEW.score, 1)
            ON CONFLICT (level, score) DO UPDATE SET players = players + 1;
            INSERT INTO score_blocks (level, block, players) VALUES (NEW.level, NEW.score >> 6, 1)
            ON CONFLICT (level, block) DO UPDATE SET players = players + 1;
        END;
        """;

    /// <summary>
    /// Blocks of 64 scores made a page's start cost a row for every block above it, and scores spread far apart need one block
    /// each. Blocks of 1, 64, 4,096, 262,144 and 16,777,216 scores, each within one of the next size, find it in a few reads
    /// of at most 256 rows. An update leaves the blocks that hold both the old and the new score alone.
    /// </summary>
    private const string NestedBlocks = """
        DROP TRIGGER scores_counted_in;
        DROP TRIGGER scores_counted_out;
        DROP TRIGGER scores_counted_again;
        DROP TABLE score_blocks;
        DROP TABLE score_counts;

        CREATE TABLE score_block_sizes (bits INTEGER PRIMARY KEY) STRICT;
        INSERT INTO score_block_sizes (bits) VALUES (0), (6), (12), (18), (24);

        CREATE TABLE score_blocks (
            level   INTEGER NOT NULL,
            bits    INTEGER NOT NULL,                          -- the block holds 2^bits scores
            block   INTEGER NOT NULL,                          -- the score shifted right by bits
            players INTEGER NOT NULL,
            PRIMARY KEY (level, bits, block)
        ) STRICT, WITHOUT ROWID;

        INSERT INTO score_blocks (level, bits, block, players)
        SELECT level, bits, score >> bits, COUNT(*) FROM scores, score_block_sizes GROUP BY level, bits, score >> bits;

        CREATE TRIGGER scores_counted_in AFTER INSERT ON scores BEGIN
            INSERT INTO score_blocks (level, bits, block, players)
            SELECT NEW.level, bits, NEW.score >> bits, 1 FROM score_block_sizes WHERE TRUE
            ON CONFLICT (level, bits, block) DO UPDATE SET players = players + 1;
        END;

        CREATE TRIGGER scores_counted_out AFTER DELETE ON scores BEGIN
            UPDATE score_blocks SET players = players - 1
            WHERE level = OLD.level AND (bits, block) IN (SELECT bits, OLD.score >> bits FROM score_block_sizes);
            DELETE FROM score_blocks
            WHERE level = OLD.level AND (bits, block) IN (SELECT bits, OLD.score >> bits FROM score_block_sizes) AND players = 0;
        END;

        CREATE TRIGGER scores_counted_again AFTER UPDATE OF level, score ON scores BEGIN
            UPDATE score_blocks SET players = players - 1
            WHERE level = OLD.level AND (bits, block) IN (
                SELECT bits, OLD.score >> bits FROM score_block_sizes
                WHERE OLD.level <> NEW.level OR OLD.score >> bits <> NEW.score >> bits);
            DELETE FROM score_blocks
            WHERE level = OLD.level AND (bits, block) IN (SELECT bits, OLD.score >> bits FROM score_block_sizes) AND players = 0;
            INSERT INTO score_blocks (level, bits, block, players)
            SELECT NEW.level, bits, NEW.score >> bits, 1 FROM score_block_sizes
            WHERE OLD.level <> NEW.level OR OLD.score >> bits <> NEW.score >> bits
            ON CONFLICT (level, bits, block) DO UPDATE SET players = players + 1;
        END;
        """;
}
