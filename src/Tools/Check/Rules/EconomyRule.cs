/*
 * Checks four assets that hold the game's rates, gifts and drops. Check loads each by itself, so
 * one that is missing does not keep the others from being checked. The gifts, prices and random
 * tables go through the shared checks in ItemChecks, and the rest is tested here: rates above 0,
 * texts and pictures for items and ranks.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>The balance, home, battle and tournament assets: rates can be divided by, and gifts can be granted.</summary>
sealed class EconomyRule : IRule
{
    const int CalendarDays = 30;

    /// <summary>Items that a player meets without any list of rewards holding them.</summary>
    static readonly ItemType[] AlwaysShown =
    [
        ItemType.Gold,
        ItemType.Gem,
        ItemType.Crystal,
        ItemType.Stone,
        ItemType.PremiumUser,
        ItemType.CampaignEnergy,
        ItemType.EndlessEnergy,
        ItemType.TournamentEnergy,
        ItemType.MagicBookChestKey,
        ItemType.SkinChestKey,
        ItemType.RuneChestKey,
    ];

    public void Check(Inspection content)
    {
        if (content.Load<BalanceScriptableObject>(PathConstants.BalanceScriptableObject) is { } balance)
            CheckBalance(content, balance);
        if (content.Load<HomeScriptableObject>(PathConstants.HomeScriptableObject) is { } home)
            CheckHome(content, home);
        if (content.Load<BattleScriptableObject>(PathConstants.BattleScriptableObject) is { } battle)
            content.RequireTable(battle.EndlessDropItems, content.Field(battle, nameof(battle.EndlessDropItems)));
        if (content.Load<TournamentScriptableObject>(PathConstants.TournamentScriptableObject) is { } tournament)
            CheckRanks(content, tournament);
    }

    static void CheckBalance(Inspection content, BalanceScriptableObject balance)
    {
        content.RequirePositive(balance.GoldPerGem, balance, nameof(balance.GoldPerGem));
        content.RequirePositive(balance.CrystalPerGem, balance, nameof(balance.CrystalPerGem));
        content.RequirePositive(balance.MinConvertGem, balance, nameof(balance.MinConvertGem));
        // These items are made up on the spot and have no line in any content file, so a missing
        // text or picture is reported at the balance asset.
        foreach (var type in AlwaysShown)
            content.RequireShown(new BaseItem(0, type), balance);
    }

    static void CheckHome(Inspection content, HomeScriptableObject home)
    {
        content.RequireCount(home.DailyGifts, CalendarDays, home, nameof(home.DailyGifts));
        // With no expansion passed, a daily gift cannot be a chest or a pack to choose from.
        content.RequireRewards(home.DailyGifts);
        content.RequireAny(home.RandomRewardAds, home, nameof(home.RandomRewardAds));
        home.RandomRewardAds.ForEach(table => content.RequireTable(table, table));

        var idle = home.IdleReward;
        // Both types must be among the hourly rewards; the call below then checks the entries
        // themselves as rewards.
        content.RequireAll(
            [ItemType.Gold, ItemType.Crystal],
            idle.RewardsPerHour.Select(reward => reward.ItemType),
            idle,
            nameof(idle.RewardsPerHour)
        );
        content.RequireRewards(idle.RewardsPerHour);
        content.RequirePositive(idle.MaxHourClaim, idle, nameof(idle.MaxHourClaim));
        // The first entry is skipped, so it may cost nothing. The later ones must be above 0 and,
        // as they are paid in the buy popup, in a currency.
        content.RequirePrices(idle.CostLevel.Skip(1), inBuyPopup: true);
    }

    static void CheckRanks(Inspection content, TournamentScriptableObject tournament)
    {
        // None is an enum value but not a rank to show. Ranks are taken from the enum, so a new
        // one needs its name and picture at once.
        foreach (var rank in Enum.GetValues<TournamentRankType>().Except([TournamentRankType.None]))
        {
            content.RequireText(LocalizeKey.GetItemName(ItemType.TournamentRank, (long)rank), tournament);
            content.RequirePicture(PathConstants.TournamentRank((int)rank), tournament);
        }
    }
}
