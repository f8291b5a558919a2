/*
 * Drives the hero screen with the archer as its usual subject: levels, skills, skins and the
 * arrows between heroes. OpenArcher fills the save, optionally sets a level, and calls Reopen,
 * which goes from the title through the camp to the hero screen; Reopen also serves after a
 * restart, which leaves that screen. Expected prices come from BaseData, so rebalancing them does
 * not break the tests. Purchases are double-clicked so that paying twice would show.
 */
namespace Bannerkeep.Desktop.Tests.Screens;

public sealed class HeroTests : PlayTest
{
    static UnitItemData Archer => Save.UnitUserData.GetUnit(UnitType.Archer);
    /// <summary>
    /// Fails unless exactly one unit stands on the stage, so it suits the hero screen but not the
    /// camp with its row of heroes.
    /// </summary>
    static UnitNameType LookOnStage => Assert.Single(UnitManager.Instance.Units).UnitNameType;

    [Fact]
    public void A_level_is_paid_for_once_and_only_when_confirmed()
    {
        OpenArcher();
        var (level, gold) = (Archer.Level, Save.CurrencyUserData.Gold);
        Play("tap buttonBuyLevelUp\ntap exitBtnUI\nuntil SelectHeroScene\nwait 1");
        Assert.Equal((level, gold), (Archer.Level, Save.CurrencyUserData.Gold));

        DoubleTap("buttonBuyLevelUp");
        Play("until RequirePopupScene");
        DoubleTap("Yes");
        Play("wait 2\nuntil SelectHeroScene 1\nrestart");

        // The price is indexed by the level held before the purchase, which is why level was noted
        // earlier; Archer.Level has risen by now.
        var price = BaseData.Instance.UnitConfig.BuyLevels[level].Quantity;
        Assert.Equal((level + 1, gold - price), (Archer.Level, Save.CurrencyUserData.Gold));
    }

    [Fact]
    public void A_player_who_cannot_pay_is_offered_the_shop_and_gets_nothing()
    {
        OpenArcher();
        (Save.CurrencyUserData.Gold, Save.CurrencyUserData.Gem) = (1, 1);
        var level = Archer.Level;
        Play(
            "tap buttonBuyLevelUp\ntap exitBtnUI\ntap tabSkins\ntap skinItems2\ntap buttonBuySkin\ntap Yes\nuntil ShopScene"
        );

        Assert.Equal((level, 1, 1), (Archer.Level, Save.CurrencyUserData.Gold, Save.CurrencyUserData.Gem));
        Assert.False(Archer.IsSkinUnlocked(UnitNameType.Archer_2));
        Assert.Equal(UnitNameType.Archer_1, Archer.CalculateSkinType);
    }

    [Fact]
    public void Training_needs_a_point_and_a_reset_gives_the_points_back()
    {
        // Level 2 brings two skill points. The double click on the first skill must spend one,
        // leaving one for the next; otherwise the levels, which start at 1, would not end as 1, 2,
        // 2.
        OpenArcher(level: 2);
        Play("tap buttonSkill1");
        DoubleTap("buttonTrain");
        Play("see Skill points: 1\ntap buttonSkill2\ntap buttonTrain\nwait 1\nsee Level up this hero");
        Assert.Null(Controls.Find(Game.World, "buttonTrain"));
        Play("restart");
        Assert.Equal([1, 2, 2], SkillLevels());

        Reopen();
        Play("tap buttonReset\nsee Skill points: 2\nrestart");
        Assert.Equal([1, 1, 1], SkillLevels());

        static int[] SkillLevels() => [.. Enumerable.Range(0, 3).Select(id => Archer.GetOrCreateSkill(id).Level)];
    }

    [Fact]
    public void A_skin_is_bought_worn_and_awakened_at_one_price_each()
    {
        OpenArcher();
        var (gems, stones) = (Save.CurrencyUserData.Gem, Save.CurrencyUserData.SkinPoint);
        Play("tap tabSkins\ntap skinItems2");
        DoubleTap("buttonBuySkin");
        Play("until RewardPopupScene\nwait 2\nkey Escape\nuntil SelectHeroScene\nwait 1");
        DoubleTap("buttonAwaken");
        Play("restart");

        // Finds the offer by the skin it gives, and Single fails if none or several sell it. This
        // skin is paid for in gems, awakening in skin points.
        var offer = BaseData.Instance.ShopData.UnitsHome.Single(entry =>
            entry.FirstReward.Id == (int)UnitNameType.Archer_2
        );
        Assert.Equal(
            (UnitNameType.Archer_2, 1),
            (Archer.SkinType, Archer.GetOrCreateSkin(UnitNameType.Archer_2).Level)
        );
        Assert.Equal(gems - offer.BuyItem.SpendItem.Quantity, Save.CurrencyUserData.Gem);
        Assert.Equal(stones - BaseData.Instance.UnitConfig.SkinAwakens[0].Quantity, Save.CurrencyUserData.SkinPoint);

        Reopen();
        Play("tap tabSkins\ntap skinItems0\ntap Wear\nrestart");
        Assert.Equal(UnitNameType.Archer_0, Archer.SkinType);
    }

    [Theory]
    [InlineData("tap tabSkills")]
    [InlineData("tap buttonNext\ntap buttonPrev")]
    [InlineData("tap buttonBack\nwait 1")]
    public void A_skin_can_be_tried_on_but_not_walked_off_with(string leaving)
    {
        OpenArcher();
        Play("tap tabSkins\ntap skinItems7\nsee to unlock");
        // The slot number is not the skin number: skinItems7 holds Archer_9.
        Assert.Equal(UnitNameType.Archer_9, LookOnStage);

        Play(leaving);
        // Selected by unit type because leaving for the camp puts other heroes on the stage too,
        // where LookOnStage would fail.
        var figure = UnitManager.Instance.Units.Single(unit => unit.UnitType == UnitType.Archer);
        Assert.Equal((UnitNameType.Archer_1, UnitNameType.Archer_1), (figure.UnitNameType, Archer.CalculateSkinType));
    }

    [Fact]
    public void A_skin_that_a_stage_still_has_to_earn_is_sold_beside_its_note()
    {
        OpenArcher();
        var gold = Save.CurrencyUserData.Gold;
        Play("tap tabSkins\ntap skinItems7\nsee to unlock");
        DoubleTap("buttonBuySkin");
        Play("until RewardPopupScene\nwait 2\nkey Escape\nuntil SelectHeroScene\nrestart");

        var offer = BaseData.Instance.ShopData.UnitsHome.Single(entry =>
            entry.FirstReward.Id == (int)UnitNameType.Archer_9
        );
        Assert.Equal(UnitNameType.Archer_9, Archer.SkinType);
        Assert.Equal(gold - offer.BuyItem.SpendItem.Quantity, Save.CurrencyUserData.Gold);
    }

    [Fact]
    public void A_skin_not_yet_owned_is_drawn_grey_and_faded()
    {
        OpenArcher();
        Play("tap tabSkins");

        // Has to run before the dictionary is built, since the slots are looked up by the names it
        // gives them.
        Game.World.Root.NameAfterFields();
        var slots = Game.World.Root.FindAll<UIHomeUnitSkinItem>().ToDictionary(slot => slot.Name);
        // Guards the premise: if the filled save owned both skins or neither, the comparison of
        // looks below would mean nothing.
        Assert.True(Archer.IsSkinUnlocked(UnitNameType.Archer_1) && !Archer.IsSkinUnlocked(UnitNameType.Archer_9));
        Assert.Equal((false, 1f), (slots["skinItems1"].Gray, slots["skinItems1"].Opacity));
        Assert.Equal((true, 0.5f), (slots["skinItems7"].Gray, slots["skinItems7"].Opacity));
    }

    [Fact]
    public void The_arrows_walk_through_every_hero_and_stop_at_both_ends()
    {
        LivedInSave.SkipTutorial();
        Reopen();
        Play("tap buttonSkill2\ntap buttonPrev\ntap buttonPrev\ntap buttonPrev\nsee Deep Footings");
        Assert.Null(Controls.Find(Game.World, "buttonPrev"));

        var roster = ConfigConstants.UnitDefaults;
        // From the first hero, one tap fewer than there are heroes reaches the last. That one is
        // still locked, so it offers no level to buy.
        Play(string.Concat(Enumerable.Repeat("tap buttonNext\n", roster.Count - 1)) + "see to unlock");
        Assert.Equal(GamePlayUtils.GetSkinDefault(roster[^1]), LookOnStage);
        Assert.Null(Controls.Find(Game.World, "buttonNext"));
        Assert.Null(Controls.Find(Game.World, "buttonBuyLevelUp"));
    }

    /// <summary>
    /// Without a level the filled save's own is kept. A given level is set before the skills are
    /// reset and before the screen opens, so the screen shows points that match it.
    /// </summary>
    void OpenArcher(int? level = null)
    {
        LivedInSave.Fill();
        if (level is not null)
        {
            Archer.Level = level.Value;
            Archer.ResetSkills();
        }

        Reopen();
    }

    void Reopen()
    {
        GoHome();
        Play("tap buttonSelectArcher\nuntil SelectHeroScene");
    }
}
