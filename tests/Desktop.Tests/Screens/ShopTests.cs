/*
 * Buys from the shop's tabs by script and compares what the player owns before and after. OpenShop
 * brings a player past the tutorial to the wanted tab with the balances a test asks for; Play and
 * DoubleTap then work the screen, and the outcome is read from Save and Purse. Several tests
 * restart the game before they compare, so the figures have to come from the stored save and not
 * just from memory.
 */
namespace Bannerkeep.Desktop.Tests.Screens;

public sealed class ShopTests : PlayTest
{
    /// <summary>Grows with anything that a chest can hold.</summary>
    static long Possessions =>
        Save.RuneUserData.Runes.Count
        + Save.MagicBookUserData.MagicBooks.Sum(book => book.Quantity)
        + Enum.GetValues<UnitNameType>().Count(Save.UnitUserData.IsSkinUnlocked);

    /// <summary>
    /// With 60 gems and one key, the first double tap on the rune chest uses the key and leaves 60
    /// gems; the second finds no key and takes the 60. Three things come out each time, so
    /// Possessions grows by 3 and then by 6 in all.
    /// </summary>
    [Theory]
    [InlineData("RuneChest", ItemType.RuneChestKey, 60, 3)]
    [InlineData("MagicBookChest", ItemType.MagicBookChestKey, 35, 3)]
    [InlineData("SkinChest", ItemType.SkinChestKey, 120, 1)]
    public void A_chest_takes_a_key_before_its_price_and_pays_once(string chest, ItemType key, int price, int things)
    {
        OpenShop(
            "tabChests",
            () => (Purse.Gem, Purse.RuneChestKey, Purse.MagicBookChestKey, Purse.SkinChestKey) = (price, 1, 1, 1)
        );
        var before = Possessions;

        DoubleTap($"buttonOpen{chest}");
        Play("until RewardPopupScene\ntap buttonOk\nuntil ShopScene");
        Assert.Equal((price, 0, before + things), (Purse.Gem, Purse.GetBalance(key), Possessions));

        // Leaving in the middle of the ceremony loses nothing.
        DoubleTap($"buttonOpen{chest}");
        // The restart comes before the reward popup is reached, so payment and contents must both
        // be in the save by then.
        Play("restart");
        Assert.Equal((0, 0, before + 2 * things), (Purse.Gem, Purse.GetBalance(key), Possessions));
    }

    [Fact]
    public void A_chest_opens_over_a_paused_battle_and_cannot_be_walked_out_on()
    {
        LivedInSave.Fill();
        GoHome();
        SceneUtils.PlayBattle(GameMode.Campaign, DifficultyType.Normal, mapId: 1);

        Play("until RequirePopupScene\nkey Escape\nuntil BattleScene\nkey B\nwait 1\ntap buttonShop\ntap tabChests");
        Assert.Equal(0, Time.Scale);
        // Escape is pressed while the chest is opening and must be ignored: the reward still has
        // to appear. Only the way back to the battle sets the time scale to 1 again.
        Play(
            "tap buttonOpenSkinChest\nkey Escape\nuntil RewardPopupScene 3\ntap buttonOk\ntap buttonBack\nuntil BattleScene"
        );
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_shop_that_is_closed_under_a_chest_leaves_nothing_in_the_way()
    {
        OpenShop("tabChests");
        Play("tap buttonOpenRuneChest");
        // Closes the shop while the chest is still opening. The same chest must then open from a
        // fresh visit, which it could not if the first one had left a cover over the screen.
        KqSceneManager.Instance.Close(immediate: true);

        Play("until HomeScene 1\ntap buttonShop\ntap buttonOpenRuneChest\nuntil RewardPopupScene");
    }

    [Fact]
    public void A_full_rune_bag_opens_no_chest_until_it_is_extended()
    {
        OpenShop("tabChests", () => Purse.Gem = 1000);
        var (bag, keys) = (Save.RuneUserData, Purse.RuneChestKey);
        // Fills the bag to its limit. Each added rune raises NumberSlotCurrent, which ends the
        // loop.
        while (bag.NumberSlotCurrent < bag.NumberSLotMax)
            bag.AddRune(BaseData.Instance.RuneData.Runes[0]);

        // Backing out of the offer to extend the bag must leave the key unspent.
        Play("tap buttonOpenRuneChest\nuntil BuyPopupScene\nkey Escape\nwait 3\nuntil ShopScene");
        Assert.Equal(keys, Purse.RuneChestKey);

        // This time the extension is paid for, and the chest then opens: one key is gone and the
        // bag has been extended once.
        Play("tap buttonOpenRuneChest\ntap buttonPay\ntap buttonOk\nwait 4\ntap buttonOk\nuntil ShopScene");
        Assert.Equal((keys - 1, 1), (Purse.RuneChestKey, bag.NumberExtend));
    }

    /// <summary>
    /// The purse starts at 1000 gold and 100 gems, and the figures are what one trade leaves. The
    /// first row gives 900 gold for 30 gems; the second gives 30 gems for 500 gold. A second trade
    /// from the same double tap would show in either balance.
    /// </summary>
    [Theory]
    [InlineData("tabGem", "offer2/UiBuyItem", 100, 130)]
    [InlineData("tabGold", "offer2/UiBuyItem", 1500, 70)]
    [InlineData("tabGem", "offer0/uiBuyFree", 1000, 115)]
    [InlineData("tabGold", "offer1/uiBuyFreeAds", 1250, 100)]
    [InlineData("tabBooks", "bookFireArrow/buttonBuy", 1000, 90)]
    public void A_double_click_trades_once(string tab, string button, long gold, long gems)
    {
        OpenShop(tab, () => (Purse.Gold, Purse.Gem) = (1000, 100));

        DoubleTap(button);
        Play("wait 12\nrestart");

        Assert.Equal((gold, gems), (Purse.Gold, Purse.Gem));
    }

    /// <summary>
    /// Nine gems are one short of the ten a book costs. The skin chest row also relies on the save
    /// holding no skin key, because a key would be used before the price is asked.
    /// </summary>
    [Theory]
    [InlineData("tabGold", "offer2/UiBuyItem")]
    [InlineData("tabBooks", "bookFireArrow/buttonBuy")]
    [InlineData("tabChests", "buttonOpenSkinChest")]
    public void A_player_short_of_gems_pays_nothing_and_is_led_to_their_shelf(string tab, string button)
    {
        OpenShop(tab, () => Purse.Gem = 9);
        var before = (Purse.Gold, Purse.Gem, Possessions);

        Play($"tap {button}\nuntil RequirePopupScene\ntap enterBtnUI\nsee Daily sparkle");

        Assert.Equal(before, (Purse.Gold, Purse.Gem, Possessions));
    }

    [Fact]
    public void A_free_offer_stays_taken_until_its_time_comes_round()
    {
        OpenShop("tabGem");
        Play("tap offer0/uiBuyFree\ntap buttonOk\nrestart");
        OpenShop("tabGem");
        // Find gives null once the offer is taken, so the presence of the button is what tells a
        // taken offer from a free one.
        Assert.Null(Controls.Find(Game.World, "offer0/uiBuyFree"));

        Play("skip 24");
        OpenShop("tabGem");
        Assert.NotNull(Controls.Find(Game.World, "offer0/uiBuyFree"));
    }

    [Fact]
    public void Only_a_book_that_has_been_earned_is_sold()
    {
        OpenShop("tabBooks", () => Purse.Gem = 100);
        var before = Stock();

        // The locked book answers with the stage to win, and the earned one is bought right after
        // it. Only the second may change the stock and the gems: 100 - 10 = 90.
        Play("tap bookFrozen/buttonBuy\nsee Win stage 4 first\nuntil ShopScene\ntap bookFireArrow/buttonBuy\nrestart");

        Assert.Equal((90, (before.Earned + 1, before.Locked)), (Purse.Gem, Stock()));

        static (long Earned, long Locked) Stock() =>
            (
                Save.MagicBookUserData.GetMagicBook(MagicBookType.FireArrow).Quantity,
                Save.MagicBookUserData.GetMagicBook(MagicBookType.Frozen).Quantity
            );
    }

    /// <summary>
    /// The guard against double taps must not swallow a later purchase: each pair buys one book at
    /// ten gems, so 100 falls to 80, not to 60 or 90.
    /// </summary>
    [Fact]
    public void Two_double_clicks_in_a_row_buy_two_books()
    {
        OpenShop("tabBooks", () => Purse.Gem = 100);

        DoubleTap("bookFireArrow/buttonBuy");
        DoubleTap("bookFireArrow/buttonBuy");

        Assert.Equal(80, Purse.Gem);
    }

    [Fact]
    public void The_odds_list_the_rarest_rune_first()
    {
        OpenShop("tabChests");
        Play("tap RuneChest/buttonRule\nsee 1.00%\t\tA random 5-star rune\nsee 56.00%\t\tA random 1-star rune");

        // The script above only looks for the two lines; the order is proved here, by the text
        // starting with the smallest chance.
        Assert.StartsWith("1.00%", ChestOdds.GetDescription(new BaseItem(0, ItemType.OpenRuneChest)));
    }

    /// <summary>
    /// The bonus is measured against the whole quantity and cut down to a whole percent: 20 of 120
    /// is 16.67, shown as 16, and 10 of 110 is 9.09, shown as 9. Without a bonus the number stands
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(120, 20, "120 <color=lime>(+ 16%)</color>")]
    [InlineData(110, 10, "110 <color=lime>(+ 9%)</color>")]
    [InlineData(120, 0, "120")]
    public void An_offer_shows_what_share_of_it_is_a_bonus(long quantity, float sale, string shown) =>
        Assert.Equal(shown, UIShopCurrencyItem.FormatNumber(quantity, sale));

    void OpenShop(string tab, Action? arrange = null)
    {
        LivedInSave.SkipTutorial();
        GoHome();
        // Balances are set after the game has reached home and before the shop opens, so the shop
        // is first shown with them.
        arrange?.Invoke();
        Play($"tap buttonShop\ntap {tab}");
    }
}
