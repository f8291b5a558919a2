namespace Bannerkeep.Server.Tournament;

/// <summary>A row of Entries: one player's seat in one season.</summary>
sealed record Entry
{
    /// <summary>The order of every ranking, and so of promotion.</summary>
    public const string BestFirst = "ORDER BY Score DESC, Time, ScoreOrder, PlayerId";

    public long PlayerId { get; init; }
    public long Season { get; init; }
    public long GroupId { get; init; }
    public int Tier { get; init; }
    public int Score { get; init; }

    /// <summary>The player's entries, oldest first.</summary>
    public static List<Entry> History(SqliteConnection db, long playerId) =>
        [.. db.Query<Entry>("SELECT * FROM Entries WHERE PlayerId = @playerId ORDER BY Season", new { playerId })];

    /// <summary>Keeps the battle if it is the player's best of the season: a higher score, or the same one sooner.</summary>
    public static void KeepBest(SqliteConnection db, Player player, ScoreReport report) =>
        db.Execute(
            """
            UPDATE Entries
            SET Score = @Score, Time = @Time, Units = @Units, ScoreOrder = (SELECT max(ScoreOrder) + 1 FROM Entries)
            WHERE PlayerId = @Id AND Season = @PlaySeason AND (@Score > Score OR (@Score = Score AND @Time < Time))
            """,
            new
            {
                player.Id,
                player.PlaySeason,
                player.Units,
                report.Score,
                report.Time,
            }
        );
}
