namespace Bannerkeep.Server.Tournament;

/// <summary>The group, season and grand-season tables. Names are joined in when asked, so a rename shows everywhere.</summary>
sealed class Rankings(TournamentRules rules, Database database)
{
    const string NamedEntries = "SELECT Entries.*, Name, CountryCode FROM Entries JOIN Players ON Id = PlayerId";

    /// <summary>The whole group, those without a score too: this is where the game learns its own row.</summary>
    public List<RankingRow> OfGroup(long groupId) =>
        Rank($"{NamedEntries} WHERE GroupId = @groupId {Entry.BestFirst}", new { groupId });

    public List<RankingRow> OfSeason(long season, int tier) =>
        Rank(
            $"{NamedEntries} WHERE Season = @season AND Tier = @tier AND Score > 0 {Entry.BestFirst} LIMIT @NumberOfRanking",
            new
            {
                season,
                tier,
                rules.NumberOfRanking,
            }
        );

    /// <summary>Sums of season bests over the grand season that holds <paramref name="season"/>.</summary>
    public List<RankingRow> OfGrandSeason(long season)
    {
        if (season < 0)
            return [];

        // The tier and the units shown are those of the player's latest score.
        return Rank(
            $"""
            SELECT * FROM (
                SELECT PlayerId, min(sum(Score), @cap) AS Score, min(sum(Time), @cap) AS Time, max(ScoreOrder) AS ScoreOrder
                FROM Entries WHERE Season >= @first AND Season < @first + @NumberOfSeason AND Score > 0
                GROUP BY PlayerId
            )
            JOIN (SELECT PlayerId, ScoreOrder, Tier, Units FROM Entries) USING (PlayerId, ScoreOrder)
            JOIN (SELECT Id AS PlayerId, Name, CountryCode FROM Players) USING (PlayerId)
            {Entry.BestFirst} LIMIT @NumberOfRanking
            """,
            new
            {
                first = season - season % rules.NumberOfSeason,
                cap = int.MaxValue,
                rules.NumberOfSeason,
                rules.NumberOfRanking,
            }
        );
    }

    public static RankingRow RowOf(SqliteConnection db, long playerId, long season) =>
        db.QuerySingle<Standing>(
                $"{NamedEntries} WHERE PlayerId = @playerId AND Season = @season",
                new { playerId, season }
            )
            .ToRow();

    List<RankingRow> Rank(string sql, object parameters) =>
        database.Transact(db => db.Query<Standing>(sql, parameters).AsList()).ConvertAll(standing => standing.ToRow());

    sealed class Standing
    {
        public long PlayerId { get; init; }
        public string Name { get; init; } = "";
        public string CountryCode { get; init; } = "";
        public int Score { get; init; }
        public int Time { get; init; }
        public int Tier { get; init; }
        public string Units { get; init; } = "";

        public RankingRow ToRow() => new(PlayerId, CountryCode, Name, Score, Time, Tier, Unit.Unpack(Units));
    }
}
