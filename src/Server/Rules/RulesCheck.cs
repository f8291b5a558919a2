/*
 * Tests loaded rules against a list of demands, each a condition paired with the message to show
 * when it is not met. Problems joins the demands on the tournament and on the gift codes and keeps
 * the texts of those that fail, so one run reports them together. ServerRules.Load refuses the
 * file if any text comes back.
 */
namespace Bannerkeep.Server.Rules;

/// <summary>What a rules file must hold for the server and the game to work with it.</summary>
static class RulesCheck
{
    /// <summary>The game picks a season's map by the season number's last digit.</summary>
    const int MapLoopLength = 10;

    /// <summary>
    /// The sequence is lazy: nothing is tested until the caller enumerates it.
    /// </summary>
    public static IEnumerable<string> Problems(ServerRules rules) =>
        Demands(rules.Tournament)
            .Concat(Demands(rules.GiftCodes))
            .Where(demand => !demand.IsMet)
            .Select(demand => demand.Text);

    static IEnumerable<(bool IsMet, string Text)> Demands(TournamentRules rules)
    {
        // Both kinds of row go in one list because a reward id must be unique across the two: a
        // claim names its reward by that id.
        var rows = rules.Seasons.Concat(rules.GrandSeasons).ToList();
        // Widened before multiplying, so that a large product cannot wrap into range: 100,000
        // seasons of 100,000 seconds make 10,000,000,000 and fail, where 32-bit arithmetic would
        // give 1,410,065,408 and pass.
        var grandTime = (long)rules.NumberOfSeason * rules.SeasonTime + rules.MaintenanceTime;
        // Each condition is evaluated even when earlier ones fail, so none may throw. Min throws
        // on an empty list, hence the count before it.
        return
        [
            (rules.NumberOfSeason > 0, "number_of_season must be at least 1"),
            (rules.SeasonTime > 0, "season_time must be above 0"),
            (rules.MaintenanceTime >= 0, "maintenance_time must not be negative"),
            (grandTime <= int.MaxValue, "a grand season's seconds must fit in 32 bits"),
            (rules.NumberPlayInDay > 0, "number_play_in_day must be at least 1"),
            (rules.NumberOfRanking > 0, "number_of_ranking must be at least 1"),
            (rules.NumberReduceRank >= 0, "number_reduce_rank must not be negative"),
            (
                rules.NumberGroupNextRank >= 0 && rules.NumberGroupNextRank < rules.NumberOfGroup,
                "number_group_next_rank must be from 0 to one less than number_of_group"
            ),
            (rules.MultiplierStat > 0, "multiplier_stat must be above 0, or a battle might never end"),
            (rules.MapLoop.Count == MapLoopLength && rules.MapLoop.Min() >= 0, $"map_loop needs {MapLoopLength} maps"),
            (CoversEveryTier(rules.Seasons), "seasons needs one row for each tier, lowest first"),
            (CoversEveryTier(rules.GrandSeasons), "grand_seasons needs one row for each tier, lowest first"),
            (rows.DistinctBy(row => row.RewardId).Count() == rows.Count, "each reward_id must be used once"),
            .. rows.Select(row => CanBeGranted(row.Rewards, $"reward {row.RewardId}")),
        ];
    }

    static IEnumerable<(bool IsMet, string Text)> Demands(List<GiftCode> gifts)
    {
        var seen = new HashSet<string>();
        foreach (var gift in gifts)
        {
            // Normalized first, so " spring " and "SPRING" count as the same code and the second
            // is reported.
            var code = GiftCode.Normalize(gift.Code);
            yield return (code != "" && seen.Add(code), $"gift code '{code}' is empty or listed twice");
            yield return CanBeGranted(gift.Items, $"gift code '{code}'");
        }
    }

    /// <summary>
    /// SequenceEqual compares order and length too, so a missing, repeated or swapped tier fails.
    /// </summary>
    static bool CoversEveryTier(List<RewardRow> rows) =>
        rows.Select(row => row.Rank).SequenceEqual(Enumerable.Range(Tiers.Lowest, Tiers.Count));

    static (bool, string) CanBeGranted(List<Item> items, string owner) =>
        (
            items.Count > 0 && items.All(CanBeGranted),
            $"{owner} needs items of known types, above 0 each, and one row for each rune"
        );

    /// <summary>
    /// An enum can hold a number that has no name, hence IsDefined. Three runes take three rows of
    /// quantity 1.
    /// </summary>
    static bool CanBeGranted(Item item) =>
        Enum.IsDefined(item.Type) && (item.Type == ItemType.Rune ? item.Quantity == 1 : item.Quantity > 0);
}
