namespace Bannerkeep.Server.Tournament;

/// <summary>Who has earned which reward row, and who has taken it.</summary>
sealed class RewardLedger(TournamentRules rules)
{
    /// <summary>Writes down what each finished season and grand season in which the player scored has earned them.</summary>
    public void Award(SqliteConnection db, List<Entry> history)
    {
        foreach (var (played, next) in history.Zip(history.Skip(1)))
        {
            if (played.Score > 0)
                Add(db, played.PlayerId, played.Season, isGrand: false, rules.Seasons[played.Tier]);

            // Tiers are kept, so the first seat after a grand season shows the tier held at its end.
            var grand = GrandOf(played);
            if (GrandOf(next) > grand && history.Exists(entry => GrandOf(entry) == grand && entry.Score > 0))
                Add(db, played.PlayerId, LastSeasonOf(grand), isGrand: true, rules.GrandSeasons[next.Tier]);
        }
    }

    /// <summary>Every unclaimed reward, and the claimed ones from <paramref name="sinceSeason"/> on.</summary>
    public static List<RewardClaim> List(SqliteConnection db, long playerId, long sinceSeason) =>
        db.Query<RewardClaim>(
                "SELECT * FROM Rewards WHERE PlayerId = @playerId AND (NOT IsClaimed OR Season >= @sinceSeason) ORDER BY Season, IsGrand",
                new { playerId, sinceSeason }
            )
            .AsList();

    public static List<RewardClaim> ClaimAll(SqliteConnection db, long playerId) =>
        [
            .. db.Query<RewardClaim>(
                    "UPDATE Rewards SET IsClaimed = 1 WHERE PlayerId = @playerId AND NOT IsClaimed RETURNING *",
                    new { playerId }
                )
                .OrderBy(claim => claim.Season),
        ];

    long GrandOf(Entry entry) => entry.Season / rules.NumberOfSeason;

    long LastSeasonOf(long grand) => (grand + 1) * rules.NumberOfSeason - 1;

    static void Add(SqliteConnection db, long playerId, long season, bool isGrand, RewardRow row) =>
        db.Execute(
            "INSERT OR IGNORE INTO Rewards (PlayerId, Season, IsGrand, RewardId) VALUES (@playerId, @season, @isGrand, @RewardId)",
            new
            {
                playerId,
                season,
                isGrand,
                row.RewardId,
            }
        );
}
