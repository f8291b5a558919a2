namespace Bannerkeep.Server.Tournament;

/// <summary>
/// Seats players in groups and moves them between tiers. Nothing runs when a season ends: a player's last season is
/// settled when they first appear in a later one, so a server that was off for a month has nothing to catch up on.
/// </summary>
sealed class League(TournamentRules rules)
{
    /// <summary>The player's seat in the season, taken now if they have none.</summary>
    public Entry Enter(SqliteConnection db, long playerId, long season)
    {
        var last = db.QueryFirstOrDefault<Entry>(
            "SELECT * FROM Entries WHERE PlayerId = @playerId ORDER BY Season DESC LIMIT 1",
            new { playerId }
        );
        // A later seat than asked for means that the clock was set back. Settled seasons stay settled.
        if (last is not null && last.Season >= season)
            return last;

        var tier = last is null
            ? Tiers.Lowest
            : Math.Clamp(last.Tier + TierChange(db, last), Tiers.Lowest, Tiers.Highest);
        var entry = new Entry
        {
            PlayerId = playerId,
            Season = season,
            Tier = tier,
            GroupId = OpenGroup(db, season, tier) ?? NewGroup(db),
        };
        db.Execute(
            "INSERT INTO Entries (PlayerId, Season, GroupId, Tier) VALUES (@PlayerId, @Season, @GroupId, @Tier)",
            entry
        );
        return entry;
    }

    int TierChange(SqliteConnection db, Entry entry)
    {
        if (entry.Score == 0)
            return 0;

        var standings = db.Query<long>(
                $"SELECT PlayerId FROM Entries WHERE GroupId = @GroupId AND Score > 0 {Entry.BestFirst}",
                entry
            )
            .AsList();
        var place = standings.IndexOf(entry.PlayerId);
        if (place < rules.NumberGroupNextRank)
            return +1;
        return place >= standings.Count - rules.NumberReduceRank ? -1 : 0;
    }

    long? OpenGroup(SqliteConnection db, long season, int tier) =>
        db.ExecuteScalar<long?>(
            """
            SELECT GroupId FROM Entries
            WHERE GroupId = (SELECT max(GroupId) FROM Entries WHERE Season = @season AND Tier = @tier)
            GROUP BY GroupId HAVING count(*) < @NumberOfGroup
            """,
            new
            {
                season,
                tier,
                rules.NumberOfGroup,
            }
        );

    // The game asks for a group by its id alone, so ids are never reused in a later season.
    static long NewGroup(SqliteConnection db) =>
        db.ExecuteScalar<long>("SELECT coalesce(max(GroupId), 0) + 1 FROM Entries");
}
