/*
 * Checks the path an item takes from a list of gifts into the player's save. CheckGifts first
 * expands chests, owned skins and select slots into plain items, then AddData or AddSpentData
 * changes the balance or record that the item type stands for. Expand wraps the first step for
 * these tests. Several tests compare whole snapshots before and after, so a change in an unrelated
 * record is noticed too.
 */
namespace Bannerkeep.Game.Tests.Data;

public sealed class GrantingTests : SaveTest
{
    public static TheoryData<ItemType> Currencies =>
        [
            ItemType.Gold,
            ItemType.Gem,
            ItemType.Crystal,
            ItemType.Stone,
            ItemType.MagicBookChestKey,
            ItemType.SkinChestKey,
            ItemType.RuneChestKey,
            ItemType.CampaignEnergy,
            ItemType.EndlessEnergy,
            ItemType.TournamentEnergy,
        ];

    [Theory]
    [MemberData(nameof(Currencies))]
    public void A_currency_is_granted_checked_and_spent_without_touching_another(ItemType currency)
    {
        var expected = Balances();
        // Granting 10 and spending 3 should leave 7 more. The assignment updates the expected
        // snapshot and keeps the new balance for the checks below.
        var held = expected[currency] += 7;

        Grant(currency, 10);
        DataUtils.AddSpentData(new BaseItem(0, 3, currency), Source);

        // The snapshot holds an entry for each item type, so a grant that leaks into another
        // currency fails here.
        Assert.Equal(expected, Balances());
        // Exactly the balance is enough, and one more is not.
        Assert.True(Purse.CheckEnoughCurrency(new BaseItem(0, held!.Value, currency)));
        Assert.False(Purse.CheckEnoughCurrency(new BaseItem(0, held.Value + 1, currency)));

        static Dictionary<ItemType, long?> Balances() =>
            Enum.GetValues<ItemType>().ToDictionary(type => type, Purse.GetBalance);
    }

    [Theory]
    [MemberData(nameof(Currencies))]
    public void A_balance_stops_at_the_limits_of_its_number_instead_of_wrapping_round(ItemType currency)
    {
        // Tournament energy is held in 32 bits and the others in 64. Both pairs become long here,
        // so the sums below cannot overflow for the smaller type.
        var (most, least) =
            currency == ItemType.TournamentEnergy ? (int.MaxValue, int.MinValue) : (long.MaxValue, long.MinValue);
        Grant(currency, most);
        // The grant before this may have hit the ceiling already; ending exactly 10 below it shows
        // that the balance stopped there.
        Spend(currency, 10);
        Assert.Equal(most - 10, Purse.GetBalance(currency));

        Grant(currency, 100);
        Assert.Equal(most, Purse.GetBalance(currency));

        // The first spend brings the balance to 0, the second to one above the lowest value, and
        // the third has to stop at the lowest.
        Spend(currency, most);
        Spend(currency, most);
        Spend(currency, 100);
        Assert.Equal(least, Purse.GetBalance(currency));
        // Spending a negative amount adds, and the smallest long has no positive counterpart. It
        // counts as the largest amount the balance can hold, so the result is least + most = -1.
        Spend(currency, long.MinValue);
        Assert.Equal(least + most, Purse.GetBalance(currency));

        static void Spend(ItemType currency, long quantity) =>
            DataUtils.AddSpentData(new BaseItem(0, quantity, currency), Source);
    }

    [Fact]
    public void A_change_of_balance_is_announced_as_its_difference()
    {
        // Save is read before listening starts, so that anything its first use sets off is not
        // among the changes heard.
        _ = Save;
        var heard = Listen(EventID.OnGemChange);

        Grant(ItemType.Gem, 15);
        DataUtils.AddSpentData(new BaseItem(0, 4, ItemType.Gem), Source);

        Assert.Equal([15L, -4L], heard);
    }

    [Fact]
    public void Things_that_are_not_currencies_reach_their_records()
    {
        Grant(ItemType.Unit, id: (long)UnitType.GodFire);
        Grant(ItemType.UnitLevel, 2, (long)UnitType.Archer);
        Grant(ItemType.Skin, id: (long)UnitNameType.Mage_7);
        Grant(ItemType.ChallengerStar, 1, id: 4);
        Grant(ItemType.Rune, 5, id: 101);
        Grant(ItemType.ExtendRune, 40);
        Grant(ItemType.PremiumUser);
        Grant(ItemType.SetLogInit);
        // The checks come after a restart, so they read what was actually stored and not objects
        // left in memory.
        Game.Restart();

        Assert.True(Save.UnitUserData.GetUnit(UnitType.GodFire).IsUnlocked);
        Assert.Equal(2, Save.UnitUserData.GetUnit(UnitType.Archer).Level);
        Assert.True(Save.UnitUserData.IsSkinUnlocked(UnitNameType.Mage_7));
        // One Challenge star counts as 7, because the three Normal and three Nightmare stars below
        // it are taken as won.
        Assert.Equal(7, Save.MapUserData.GetMap(4).TotalStar);
        // The quantity of 5 does not multiply the rune: a single one is added.
        Assert.Equal(RuneType.Armor, Assert.Single(Save.RuneUserData.Runes).RuneType);
        Assert.Equal(1, Save.RuneUserData.NumberExtend);
        Assert.True(Save.SettingUserData.IsPremiumUser);
        Assert.True(Save.UserInfoData.IsAccountTest);
        Assert.Equal(1, Preferences.GetInt(KeyDataSaveConstants.LogInitData));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void Spending_a_book_is_not_announced_as_gaining_one()
    {
        _ = Save;
        var heard = Listen(EventID.AddMagicBook);
        var book = new BaseItem((long)MagicBookType.Frozen, 3, ItemType.MagicBook);

        DataUtils.AddData(book, Source);
        DataUtils.AddSpentData(book.SetQuantity(1), Source);

        // Only the adding raises the event, though spending goes through the same record and
        // leaves 3 - 1 = 2.
        Assert.Equal([MagicBookType.Frozen], heard);
        Assert.Equal(2, Save.MagicBookUserData.GetMagicBook(MagicBookType.Frozen).Quantity);
    }

    /// <summary>
    /// The magic book id is 4294967298, whose low 32 bits are 2, the id of Frozen. Narrowing it
    /// without a check would grant a real book.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Rune, 9999)]
    [InlineData(ItemType.Skin, 0)]
    [InlineData(ItemType.Skin, 44)]
    [InlineData(ItemType.Unit, 77)]
    [InlineData(ItemType.UnitLevel, -1)]
    [InlineData(ItemType.MagicBook, (1L << 32) + 2)]
    [InlineData(ItemType.NormalStar, 5000)]
    [InlineData((ItemType)99, 0)]
    public void An_unknown_item_is_skipped_and_the_rest_of_its_list_granted(ItemType type, long id)
    {
        var before = Save.GetDataSave();
        var gold = Purse.Gold;

        DataUtils.AddData(Expand(new BaseItem(id, type), new BaseItem(0, 5, ItemType.Gold)), Source);

        Assert.Single(Game.Errors);
        Assert.Equal(gold + 5, Purse.Gold);
        // The gold is put back, so the save must match the earlier snapshot exactly and the
        // unknown item can have left nothing behind.
        Purse.Gold = gold;
        Assert.Equal(before, Save.GetDataSave());
    }

    [Fact]
    public void Only_a_skin_already_owned_turns_into_its_conversion_reward()
    {
        Grant(ItemType.Skin, id: (long)UnitNameType.Archer_7);
        var unowned = new BaseItem((long)UnitNameType.Mage_1, ItemType.Skin);
        var reward = BaseData.Instance.UnitConfig.GetConvertSkinReward(2);
        // The quantity is noted before expanding, because the reward belongs to shared
        // configuration and the last assertion checks that it was not multiplied in place.
        var each = reward.Quantity;

        var gifts = Expand(new BaseItem((long)UnitNameType.Archer_7, 3, ItemType.Skin), unowned);

        Assert.Equal((reward.ItemType, each * 3), (gifts[0].ItemType, gifts[0].Quantity));
        Assert.Same(unowned, gifts[1]);
        Assert.Equal(each, reward.Quantity);
    }

    [Fact]
    public void A_rune_chest_holds_a_legendary_when_one_is_due()
    {
        // Setting the counter to its threshold makes a legendary due at once, without opening many
        // chests first.
        Save.RuneUserData.GuaranteedLegendNumber = GameSetup.RuneGuaranteedLegendNumber;

        var runes = Expand(new BaseItem(0, 3, ItemType.OpenRuneChest));

        Assert.Equal(3, runes.Count);
        Assert.Contains(runes, rune => ConvertUtils.GetStarRune(rune.Id) == ConfigConstants.MaxRuneStar);
        // Opening the chest must also use up the guarantee, or the next chest would hold a
        // legendary as well.
        Assert.False(Save.RuneUserData.CanSummonLegendary());
    }

    [Fact]
    public void A_select_pack_gives_what_was_chosen_for_that_slot_of_that_pack()
    {
        var slot = new BaseItem(2, ItemType.SelectSkin);
        List<BaseItem> pack = [slot, new BaseItem(2, ItemType.SelectSkin)];
        var choices = DataUtils.GetItemSelect(slot);
        // Slot id 2 offers the skin numbered 2 of seven units, so the ids are ten apart and
        // choices[3] is 52.
        Assert.Equal([22, 32, 42, 52, 62, 72, 82], choices.Select(skin => skin.Id));

        Save.ShopUserData.SetItemSelected("pack", 0, slot, choices[3]);
        Assert.False(IsReady("pack"));
        Assert.DoesNotContain(DataUtils.GetItemSelect(slot, [choices[3]]), skin => skin.Id == 52);
        // The two slots look alike, so a choice is kept by pack key and index. The same slot
        // object is passed both times, and only the index differs.
        Save.ShopUserData.SetItemSelected("pack", 1, slot, choices[0]);

        Assert.True(IsReady("pack"));
        Assert.False(IsReady("another"));
        List<BaseItem> given = [];
        DataUtils.CheckGifts(pack, (_, gifts) => given = gifts, "pack");
        // The gifts arrive in slot order and are the very items chosen.
        Assert.Equal([choices[3], choices[0]], given);

        bool IsReady(string key)
        {
            var isReady = false;
            DataUtils.CheckGiftBeforeBuy(pack, (ready, _) => isReady = ready, key);
            return isReady;
        }
    }

    static List<BaseItem> Expand(params BaseItem[] items)
    {
        List<BaseItem> expanded = [];
        // The result arrives through a callback that has to run before CheckGifts returns;
        // otherwise the empty list would be handed back.
        DataUtils.CheckGifts(items, (_, gifts) => expanded = gifts);
        return expanded;
    }
}
