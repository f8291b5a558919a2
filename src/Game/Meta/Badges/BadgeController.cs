/*
 * Works out the number behind a badge when asked and posts it as an UpdateBadge event. Count
 * answers for the types that have a real number and leaves the rest to IsWaiting, whose yes or no
 * becomes 1 or 0. No count is kept here, so a change in the save, the quests or the shop shows
 * only after UpdateBadge is called again for the type.
 */
namespace Bannerkeep.Game.Meta.Badges;

/// <summary>Works out what is waiting behind a red dot, and tells the dots of that type.</summary>
public static class BadgeController
{
    static BaseUserData Save => BaseUserData.Instance;
    static ShopScriptableObject Shop => BaseData.Instance.ShopData;

    /// <param name="data">The hero on show: his record for the skills tab, his kind for the two arrows.</param>
    public static void UpdateBadge(BadgeType type, object? data = null) =>
        EventDispatcher.Post(EventID.UpdateBadge, new BadgeData(type, Count(type, data)));

    /// <summary>
    /// Shop counts shelves, not offers: free offers ready among the gems and chests but not the
    /// golds give 2. The skills tab needs a UnitItemData; with null or another type its guard
    /// fails, IsWaiting has no arm for it either, and the number is 0.
    /// </summary>
    static int Count(BadgeType type, object? data) =>
        type switch
        {
            BadgeType.Shop => new[] { Shop.Gems, Shop.Golds, Shop.Chests }.Count(HasFreeOffer),
            BadgeType.TabSkillsHero when data is UnitItemData hero => hero.GetTrainPointRemain(),
            _ => IsWaiting(type, data) ? 1 : 0,
        };

    /// <summary>
    /// The two arrows need a UnitType in data and are false without one. Types without an arm, such
    /// as None or Fight, are false as well. IdleReward waits for the full MaxHourClaim hours,
    /// though the store can be collected long before that.
    /// </summary>
    static bool IsWaiting(BadgeType type, object? data) =>
        type switch
        {
            BadgeType.Hero => Save.UnitUserData.GetBadgeUnit(),
            BadgeType.HeroNext when data is UnitType hero => Save.UnitUserData.CanBadgeUnitNext(hero),
            BadgeType.HeroPrev when data is UnitType hero => Save.UnitUserData.CanBadgeUnitPrev(hero),
            BadgeType.DailyGift => Save.HomeUserData.DailyGiftCanReceive,
            BadgeType.DailyQuest => QuestManager.Instance.DailyQuests.CanReceive,
            BadgeType.AchievementQuest => QuestManager.Instance.AchievementQuests.CanReceive,
            BadgeType.Quest => QuestManager.Instance.GetQuestBadge(),
            BadgeType.ShopGemFree => HasFreeOffer(Shop.Gems),
            BadgeType.ShopGoldFree => HasFreeOffer(Shop.Golds),
            BadgeType.ShopChestFree => HasFreeOffer(Shop.Chests),
            BadgeType.IdleReward => DataUtils.CheckUnlockIdleReward()
                && Save.CurrencyUserData.CalculateTimeIdleHour() >= BaseData.Instance.HomeData.IdleReward.MaxHourClaim,
            BadgeType.UpgradeNormal => Save.UpgradeUserData.CanUpgrade(StarType.Normal),
            BadgeType.UpgradeNightmare => Save.UpgradeUserData.CanUpgrade(StarType.Nightmare),
            BadgeType.UpgradeChallenge => Save.UpgradeUserData.CanUpgrade(StarType.Challenge),
            BadgeType.Upgrade => DataUtils.CheckUnlockUpgrade() && Save.UpgradeUserData.CanUpgrade(),
            _ => false,
        };

    // The price of a free offer is the wait for it.
    static bool HasFreeOffer(List<ShopItem> shelf) =>
        shelf.Find(offer => offer.CanFree) is { } offer
        && DataUtils.CheckEnoughCurrency(offer.FreeItem, canShowNotice: false);
}
