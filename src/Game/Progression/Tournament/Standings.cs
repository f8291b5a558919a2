namespace Bannerkeep.Game.Progression.Tournament;

/// <summary>A ranking put in order, and the player's place in it.</summary>
/// <param name="Own">Null while the player has no score that counts here.</param>
public sealed record Standings(List<TournamentRankItem> Rows, TournamentRankItem? Own)
{
    /// <summary>The place that an average score is taken to hold, when guessing that of a player below the cut.</summary>
    const int PlaceOfAverage = 15;

    const int Unranked = -1;

    /// <summary>Numbers the rows that the server sent, and keeps the player's own in their record.</summary>
    public static Standings Of(TournamentGroupType type, List<TournamentRankItem> answer, TournamentUserData player)
    {
        var listed = answer.Find(row => row.PlayerId == player.PlayerId);
        // A grand season's row adds up several seasons, so it cannot stand for this one.
        if (listed is not null && type != TournamentGroupType.Global)
            player.SeasonRankDataCurrent = listed;

        List<TournamentRankItem> rows = [.. answer.Where(row => row.Score > 0).OrderByDescending(row => row.Score)];
        foreach (var (place, row) in rows.Index())
            row.SetNumberIndex(type, place);

        var own = listed ?? player.SeasonRankDataCurrent;
        if (own is not null && !rows.Contains(own))
            Estimate(own, type, rows);
        return new Standings(rows, own is { Score: > 0 } ? own : null);
    }

    static void Estimate(TournamentRankItem own, TournamentGroupType type, List<TournamentRankItem> rows)
    {
        if (own.Score <= 0 || rows.Count == 0)
        {
            own.Score = Unranked;
            return;
        }

        var guess = (int)(rows.Average(row => (double)row.Score) * PlaceOfAverage / own.Score);
        own.SetNumberIndex(type, Math.Max(guess, rows.Count - 1));
    }
}
