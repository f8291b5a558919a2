/*
 * Holds the SQL that creates the tables and indexes. Database runs it in one transaction whenever
 * it opens the file, so each statement must do nothing if its object exists. The primary keys
 * allow one entry per player and season, and one claim per gift code and token.
 */
namespace Bannerkeep.Server.Storage;

/// <summary>The tables of server.db.</summary>
static class Schema
{
    /// <summary>
    /// IF NOT EXISTS leaves an existing table as it is, so a column changed here does not reach a
    /// server.db already made. The defaults matter: League.Enter inserts an entry without a score,
    /// and TierChange reads the resulting 0 as a reason to keep the tier. Entry.KeepBest takes
    /// max(ScoreOrder) + 1, so the first score kept gets 1, and EntriesByOrder spares it a scan.
    /// </summary>
    public const string Sql = """
        CREATE TABLE IF NOT EXISTS Players (
            Id          INTEGER PRIMARY KEY,
            TokenHash   TEXT    NOT NULL UNIQUE,
            Name        TEXT    NOT NULL DEFAULT '',
            CountryCode TEXT    NOT NULL DEFAULT '',
            IsLocked    INTEGER NOT NULL DEFAULT 0,
            Units       TEXT    NOT NULL DEFAULT '[]',
            Energy      INTEGER NOT NULL DEFAULT 0 CHECK (Energy >= 0),
            EnergyDay   INTEGER NOT NULL DEFAULT -1, -- the UTC day of the last refill
            PlaySeason  INTEGER NOT NULL DEFAULT -1, -- the season of the last start
            OpenPlays   INTEGER NOT NULL DEFAULT 0   -- starts in that season that have no score yet
        );

        -- A player's seat in one season, with their best battle in it.
        CREATE TABLE IF NOT EXISTS Entries (
            PlayerId   INTEGER NOT NULL REFERENCES Players (Id),
            Season     INTEGER NOT NULL,
            GroupId    INTEGER NOT NULL,
            Tier       INTEGER NOT NULL,
            Score      INTEGER NOT NULL DEFAULT 0,
            Time       INTEGER NOT NULL DEFAULT 0,
            ScoreOrder INTEGER NOT NULL DEFAULT 0, -- counts up over all scores: the earlier wins a dead heat
            Units      TEXT    NOT NULL DEFAULT '[]',
            PRIMARY KEY (PlayerId, Season)
        );
        CREATE INDEX IF NOT EXISTS EntriesByGroup ON Entries (GroupId);
        CREATE INDEX IF NOT EXISTS EntriesByTier ON Entries (Season, Tier, GroupId);
        CREATE INDEX IF NOT EXISTS EntriesByOrder ON Entries (ScoreOrder);

        -- A grand season's reward is filed under its last season.
        CREATE TABLE IF NOT EXISTS Rewards (
            PlayerId  INTEGER NOT NULL REFERENCES Players (Id),
            Season    INTEGER NOT NULL,
            IsGrand   INTEGER NOT NULL,
            RewardId  INTEGER NOT NULL,
            IsClaimed INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (PlayerId, Season, IsGrand)
        );

        CREATE TABLE IF NOT EXISTS GiftClaims (
            Code      TEXT NOT NULL,
            TokenHash TEXT NOT NULL,
            PRIMARY KEY (Code, TokenHash)
        );
        """;
}
