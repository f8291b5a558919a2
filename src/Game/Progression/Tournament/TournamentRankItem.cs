/*
 * Holds one player's result together with its place in each of three rankings. The places carry no
 * JSON name: Standings sorts the rows and writes them through SetNumberIndex, and GetNumberIndex
 * reads them back. Each ranking has its own field, so numbering a row in one leaves its place in
 * the others alone.
 */
namespace Bannerkeep.Game.Progression.Tournament;

/// <summary>One row of a ranking.</summary>
public sealed class TournamentRankItem
{
    public TournamentRankItem() { }

    public TournamentRankItem(
        long playerId,
        string countryCode,
        string name,
        int score,
        int time,
        TournamentRankType rank,
        List<TournamentUnitRankItem> units
    ) =>
        (PlayerId, CountryCode, Name, Score, Time, Rank, Units) = (
            playerId,
            countryCode,
            name,
            score,
            time,
            rank,
            units
        );

    [JsonName("player_id")]
    public long PlayerId { get; set; }

    [JsonName("country_code")]
    public string CountryCode { get; set; } = "";

    [JsonName("name")]
    public string Name { get; set; } = "";

    [JsonName("score")]
    public int Score { get; set; }

    /// <summary>How long the battle took.</summary>
    [JsonName("time")]
    public int Time { get; set; }

    [JsonName("rank")]
    public TournamentRankType Rank { get; set; }

    [JsonName("units")]
    public List<TournamentUnitRankItem> Units { get; set; } = [];

    public int GroupNumber { get; set; }

    public int SeasonNumber { get; set; }

    public int GrandSeasonNumber { get; set; }

    public bool IsOwner => PlayerId == BaseUserData.Instance.TournamentUserData.PlayerId;

    /// <summary>
    /// Places count from zero: with a limit of 3, places 0, 1 and 2 move up and 3 does not. Number
    /// the row first, since an unset GroupNumber is 0 and reads as first place.
    /// </summary>
    public bool CanNextRank => GroupNumber < TournamentService.Config.NumberGroupNextRank;

    /// <summary>The row's position in one of the rankings.</summary>
    public int GetNumberIndex(TournamentGroupType type) =>
        type switch
        {
            TournamentGroupType.Current => GroupNumber,
            TournamentGroupType.Season => SeasonNumber,
            TournamentGroupType.Global => GrandSeasonNumber,
            _ => -1,
        };

    /// <summary>
    /// A type outside the three changes nothing here, and GetNumberIndex answers -1 for it.
    /// </summary>
    public void SetNumberIndex(TournamentGroupType type, int value)
    {
        if (type == TournamentGroupType.Current)
            GroupNumber = value;
        else if (type == TournamentGroupType.Season)
            SeasonNumber = value;
        else if (type == TournamentGroupType.Global)
            GrandSeasonNumber = value;
    }

    public TournamentRankItem Clone()
    {
        var copy = (TournamentRankItem)MemberwiseClone();
        // MemberwiseClone copies just the reference to the list. The units are rebuilt so that a
        // change to one in the copy does not reach the source row.
        copy.Units = Units.ConvertAll(unit => new TournamentUnitRankItem(unit.SkinType, unit.Level, unit.SkinLevel));
        return copy;
    }
}
