/*
 * Plays the daily gifts, the idle reward store, a gift code and the premium reward through
 * scripted taps, then compares the save with values noted beforehand. The constructor fills the
 * save and goes to the camp, so a test begins there and changes fields before it opens the screen
 * concerned. Most comparisons follow a restart, so a payment must have been kept as well as made.
 * DoubleTap clicks twice in consecutive steps, which would expose a double payment.
 */
namespace Bannerkeep.Desktop.Tests.Screens;

public sealed class GiftTests : PlayTest
{
    const int Hour = 3600;

    public GiftTests()
    {
        LivedInSave.Fill();
        GoHome();
    }

    static HomeUserData Calendar => Save.HomeUserData;

    /// <summary>
    /// Index 2 leaves a further day to claim, so a received index of 1 shows that the second click
    /// took nothing. Day one is worth 200 gold, 400 doubled, and 600 when a premium player doubles
    /// it.
    /// </summary>
    [Theory]
    [InlineData("buttonClaim", false, 200)]
    [InlineData("day1", false, 200)]
    [InlineData("buttonX2Collect", false, 400)]
    [InlineData("buttonX2Collect", true, 600)]
    public void A_double_click_claims_one_day_of_those_waiting(string button, bool isPremium, long paid)
    {
        (Calendar.DailyGiftIndex, Save.SettingUserData.IsPremiumUser) = (2, isPremium);
        var gold = Purse.Gold;

        Play("tap buttonDailyGift\nuntil DailyGiftScene");
        DoubleTap(button);
        Play("until RewardPopupScene\nrestart");

        Assert.Equal((gold + paid, 1), (Purse.Gold, Calendar.DailyGiftReceivedIndex));
    }

    /// <summary>
    /// After the skip of 24 two gifts can be claimed: 200 gold for day one, 20 gems for day two.
    /// Day two is refused before day one, and day three is refused after both.
    /// </summary>
    [Fact]
    public void Gifts_come_a_day_apart_and_are_claimed_in_order()
    {
        var (gold, gems) = (Purse.Gold, Purse.Gem);
        Play("skip 24");
        GoHome();

        Play(
            """
            tap buttonDailyGift
            tap day2
            see Claim the earlier gifts first
            tap day1
            tap buttonOk
            tap day2
            tap buttonOk
            tap day3
            see Come back tomorrow
            """
        );

        Assert.Equal((gold + 200, gems + 20, 2), (Purse.Gold, Purse.Gem, Calendar.DailyGiftReceivedIndex));
    }

    [Fact]
    public void Doubling_a_skin_or_a_rune_is_worth_the_intermission()
    {
        var (points, runes) = (Purse.SkinPoint, Save.RuneUserData.Runes.Count);

        foreach (var day in new[] { 11, 17 })
        {
            Calendar.DailyGiftIndex = Calendar.DailyGiftReceivedIndex = day;
            Play("tap buttonDailyGift\ntap buttonX2Collect\ntap buttonOk\ntap buttonBack");
            GoHome();
        }

        // A skin cannot be unlocked twice, so its doubling is looked for in skin points; a doubled
        // rune arrives as two entries.
        Assert.True(Save.UnitUserData.IsSkinUnlocked(UnitNameType.Archer_2));
        Assert.True(Purse.SkinPoint > points);
        Assert.Equal(runes + 2, Save.RuneUserData.Runes.Count);
    }

    [Theory]
    [InlineData("buttonDailyGift", "buttonX2Collect", "buttonClaim")]
    [InlineData("buttonIdleReward", "buttonClaimX2", "buttonClaim")]
    public void A_skipped_intermission_pays_nothing_and_leaves_the_gift(string screen, string doubled, string plain)
    {
        var gold = Purse.Gold;

        Play($"tap {screen}\ntap {doubled}\ntap buttonSkip\nwait 7");
        Assert.Equal(gold, Purse.Gold);

        Play($"tap {plain}\nuntil RewardPopupScene");
    }

    /// <summary>
    /// At level 2 an hour is worth 90 gold and 9 crystals, so 3 hours give 270 and 27. Forty hours
    /// pay 1080 and 108, the worth of 12 hours, where the store stops filling.
    /// </summary>
    [Theory]
    [InlineData("buttonClaim", 3, 270, 27)]
    [InlineData("buttonClaimX2", 3, 540, 54)]
    [InlineData("buttonClaim", 40, 1080, 108)]
    public void The_idle_store_pays_its_hours_once(string button, int hours, long gold, long crystals)
    {
        (Purse.IdleRewardLevel, Purse.TimeCalculateIdleReward) = (2, TimeManager.NowInSeconds - hours * Hour);
        var expected = (Purse.Gold + gold, Purse.Crystal + crystals);

        Play("tap buttonIdleReward\nuntil IdleRewardScene");
        DoubleTap(button);
        Play("until RewardPopupScene\nrestart");
        GoHome();
        Play("tap buttonIdleReward\nuntil IdleRewardScene");

        Assert.Equal(expected, (Purse.Gold, Purse.Crystal));
        Assert.Null(Controls.Find(Game.World, button));
    }

    /// <summary>
    /// A level costs 40 gems. With 100, a second payment would be affordable and leave 20, so 60
    /// proves a single one; 39 is one gem short and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 60, 1)]
    [InlineData(39, 39, 0)]
    public void An_idle_level_is_kept_exactly_when_it_was_paid_for(long gems, long left, int level)
    {
        Purse.Gem = gems;

        Play("tap buttonIdleReward\ntap buttonLevelUp\nuntil BuyPopupScene");
        DoubleTap("buttonPay");
        Play("wait 1\nrestart");

        Assert.Equal((left, level), (Purse.Gem, Purse.IdleRewardLevel));
    }

    [Fact]
    public void An_idle_level_is_saved_with_its_price_before_the_reward_popup_has_closed()
    {
        Purse.Gem = 100;

        Play("tap buttonIdleReward\ntap buttonLevelUp\ntap buttonPay\nuntil RewardPopupScene");
        // With the popup still open, a false CheckDataChanged means that no change is waiting to
        // be saved.
        Assert.Equal((60, 1, false), (Purse.Gem, Purse.IdleRewardLevel, Purse.CheckDataChanged));

        Play("tap buttonOk\nuntil IdleRewardScene\nsee Level 2");
    }

    [Fact]
    public void A_gift_code_pays_once()
    {
        var expected = (Purse.Gold + 1000, Purse.Gem + 100);
        // Stops before submitting, so the first round can send the code by button and the second
        // by Enter.
        const string TypeCode = "tap buttonSetting\ntap buttonGiftCode\nuntil GiftCodeScene\ntype WELCOME";

        Play(TypeCode);
        DoubleTap("buttonClaim");
        Play("until RewardPopupScene\ntap buttonOk\nuntil SettingScene\nrestart");
        GoHome();
        Play($"{TypeCode}\nkey Enter\nsee already been used\nuntil GiftCodeScene\nkey Escape\nuntil SettingScene");

        Assert.Equal(expected, (Purse.Gold, Purse.Gem));
    }

    [Fact]
    public void The_last_intermission_earns_premium()
    {
        // One short of the 25 required; the free shop offer supplies the last. The trip to the
        // quest screen brings the player back to the camp, where premium is announced.
        Save.AnalyticsUserData.NumberRewardVideo = 24;
        var gems = Purse.Gem;

        Play(
            """
            tap buttonUserInfo
            see 24/25
            see +20% campaign gold
            tap buttonClose
            tap buttonShop
            tap tabGold
            tap offer1/uiBuyFreeAds
            tap buttonOk
            tap buttonBack
            tap buttonQuest
            tap buttonBack
            see You are now a premium member
            restart
            """
        );
        GoHome();
        Play("tap buttonUserInfo\nsee You are a premium member");

        Assert.Equal(gems + 300, Purse.Gem);
    }
}
