/*
 * Checks that buying, claiming and unlocking change the player's save as a whole or not at all.
 * Buy offers ten crystals for a given cost through DataUtils.ClickBuyItem and notes in endings
 * whether it succeeded; the tests then compare the purse, the save or the store's transactions
 * with what they were before. Free offers also depend on a synced clock, which SyncClock and
 * PassHours drive, and advertisements on the InstantAds put in the cache.
 */
namespace Bannerkeep.Game.Tests.Data;

public sealed class BuyingTests : SaveTest
{
    readonly List<BaseItem> crystals = [new(0, 10, ItemType.Crystal)];
    readonly List<bool> endings = [];

    [Fact]
    public void A_purchase_gives_and_takes_in_one_transaction()
    {
        var (gems, held) = (Purse.Gem, Purse.Crystal);
        // Drops what was written while the game was set up, so that the one transaction counted
        // later is the purchase.
        Store.Transactions.Clear();

        // The price is all the gems held, the highest that can still be paid, so the purse must
        // end at 0.
        Buy(new BaseItem(0, gems, ItemType.Gem));

        Assert.Equal([true], endings);
        Assert.Equal((0, held + 10), (Purse.Gem, Purse.Crystal));
        Assert.Single(Store.Transactions);
    }

    [Fact]
    public void A_price_that_cannot_be_paid_changes_nothing()
    {
        Game.OpenScreens();
        var before = Save.GetDataSave();
        // One gem more than the player has.
        var price = new BaseItem(0, Purse.Gem + 1, ItemType.Gem);

        Assert.False(
            DataUtils.CheckEnoughCurrency(
                [new BaseItem(0, 1, ItemType.Gold), price],
                (_, missing) => Assert.Equal([price], missing),
                canShowNotice: false
            )
        );
        Buy(price);

        Assert.Equal([false], endings);
        // Compares the whole save, so a change outside the purse would show as well.
        Assert.Equal(before, Save.GetDataSave());
    }

    [Fact]
    public void A_free_offer_needs_the_servers_time_and_comes_back_on_the_days_grid()
    {
        var free = new FreeItem
        {
            CanReceiveFree = true,
            KeySaveTime = "gift",
            TimeRemainDuration = 4 * 3600,
        };
        // The clock has not been synced yet, so the offer stays closed.
        Assert.False(Purse.CheckEnoughCurrency(free));
        SyncClock();
        PassHours(1.5);

        Buy(new ShopItem { FreeItem = free });

        Assert.Equal([true], endings);
        // Claimed at 1.5 h, the offer is still closed at 3.9 h and open at 4.01 h. The four hours
        // thus run on a fixed grid and not from the claim, which would make it 5.5 h.
        PassHours(2.4);
        Assert.False(Purse.CheckEnoughCurrency(free));
        PassHours(0.11);
        Assert.True(Purse.CheckEnoughCurrency(free));
    }

    /// <summary>
    /// Watched to the end, ten crystals times the multiplier of 2 pay 20. Skipped, it pays nothing.
    /// </summary>
    [Theory]
    [InlineData(AdsCallbackType.Finished, 20)]
    [InlineData(AdsCallbackType.Skipped, 0)]
    public void An_advertisement_pays_and_uses_up_its_offer_only_when_watched_to_the_end(
        AdsCallbackType ending,
        int paid
    )
    {
        SyncClock();
        GameAds.SetAdsCache(ShowAdsType.RewardVideo, new InstantAds(ending));
        var free = new FreeItem
        {
            CanReceiveFromAds = true,
            KeySaveTime = "video",
            ResetNewDay = true,
            RewardAdsMultiplier = 2,
        };
        var held = Purse.Crystal;

        Buy(new ShopItem { FreeItem = free }, isAds: true);

        Assert.Equal([paid > 0], endings);
        Assert.Equal(held + paid, Purse.Crystal);
        // An unpaid offer is still open, and a paid one is used up.
        Assert.Equal(paid == 0, Purse.CheckEnoughCurrency(free));
    }

    [Fact]
    public void A_multiplier_doubles_the_draws_of_a_chest()
    {
        DataUtils.ClaimRewardBuyItem(
            [new(0, 1, ItemType.OpenRuneChest)],
            [],
            null,
            Source,
            canShowReward: false,
            multiplier: 2
        );

        // Each chest gives one rune, so the multiplier must act on the number of draws.
        Assert.Equal(2, Save.RuneUserData.Runes.Count);
    }

    [Fact]
    public void Rewards_that_cannot_be_worked_out_take_no_price()
    {
        // Noted before the claim because the price could be paid; only the failure over the
        // rewards may keep the gold in place.
        var gold = Purse.Gold;
        List<BaseItem> price = [new(0, 1, ItemType.Gold)];
        List<BaseItem>? refused = null;

        DataUtils.ClaimRewardBuyItem(
            null!,
            price,
            (success, _, costs) => refused = success ? null : costs,
            Source,
            canShowReward: false
        );

        // The callback gets the very list that was passed in as the price, along with the refusal.
        Assert.Same(price, refused);
        Assert.Equal(gold, Purse.Gold);
    }

    [Fact]
    public void Premium_opens_features_but_heroes_must_be_won()
    {
        var unlocks = BaseData.Instance.UnlockData;
        // The check answers with the map that is still needed, or with Unlocked.
        var mageMap = DataUtils.CheckCanUnlockUnit(UnitType.Mage);
        Assert.Equal(unlocks.MapRequireUnlockEndless, DataUtils.CheckUnlockEndless());

        Grant(ItemType.PremiumUser);
        Assert.Equal(DataUtils.Unlocked, DataUtils.CheckUnlockEndless());

        // Premium is already granted here, and stars on the map before the needed one do not help.
        // Only a star on that map itself frees the mage.
        Grant(ItemType.NormalStar, id: mageMap - 1);
        Assert.Equal(mageMap, DataUtils.CheckCanUnlockUnit(UnitType.Mage));
        Grant(ItemType.NormalStar, id: mageMap);
        Assert.Equal(DataUtils.Unlocked, DataUtils.CheckCanUnlockUnit(UnitType.Mage));
    }

    void Buy(BaseItem cost, bool isAds = false) =>
        DataUtils.ClickBuyItem(
            crystals,
            cost,
            (success, _, _) => endings.Add(success),
            Source,
            canShowReward: false,
            isAds
        );

    /// <summary>
    /// Reports its ending from within ShowAds, so a purchase by advertisement is settled by the
    /// time Buy returns.
    /// </summary>
    sealed class InstantAds(AdsCallbackType ending) : IAds
    {
        public AdsType AdsType => default;

        public bool CanShowAds(AdsPlacementType placement, ShowAdsType type) => true;

        public void ShowAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback) =>
            callback?.Invoke(ending);

        public void Initialize(string appId, IReadOnlyList<string> appParams) { }

        public void RemoveEvents() { }

        public void RequestAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback) { }

        public void HideAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback) { }

        public void ShowTestUI(ShowAdsType type) { }
    }
}
