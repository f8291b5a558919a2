/*
 * Follows a player's save through its first grant, partial writes, restart, backup, damage and
 * exact stored JSON. Save and Purse look up the current instance on each use, so after
 * Game.Restart() they reach the reloaded save, which is loaded when first read. Tests clear
 * Store.Transactions just before the step they measure, then inspect what was written. LiveALittle
 * supplies the played state that several of them compare.
 */
using System.Text.Json.Nodes;

namespace Bannerkeep.Game.Tests.Data;

public sealed class SaveRootTests : SaveTest
{
    /// <summary>
    /// LiveALittle stores this as the account token. The expected JSON for member 00 spells out the
    /// same text, so the two must change together.
    /// </summary>
    const string Token = "secret-token-123";

    [Fact]
    public void A_new_player_gets_the_starting_stock_once()
    {
        var balance = BaseData.Instance.BalanceData;
        // Reading Save makes the first start happen, so the restart loads an existing save and a
        // second grant would show as doubled amounts.
        _ = Save;
        Game.Restart();

        Assert.Equal((balance.GoldInit, balance.GemInit), (Purse.Gold, Purse.Gem));
        Assert.Equal(GameSetup.MaxCampaignEnergy, Purse.CampaignEnergy);
        // Read from the catalogue, so that a new book changes nothing here.
        var catalogue = BaseData.Instance.MagicBookData.Magicbooks;
        Assert.Contains(catalogue, book => book.StartingStock > 1);
        Assert.Equal(
            catalogue.Select(book => (book.MagicBookType, book.StartingStock)),
            catalogue.Select(book =>
                (book.MagicBookType, Save.MagicBookUserData.GetMagicBook(book.MagicBookType).Quantity)
            )
        );
        Assert.Equal(
            [UnitType.Castle, UnitType.Hunter, UnitType.SwordMan],
            Save.UnitUserData.Units.Where(unit => unit.IsUnlocked).Select(unit => unit.UnitType)
        );
        Assert.All(Save.UnitUserData.Units, unit => Assert.Equal(1, Assert.Single(unit.Skins).Quantity));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_first_start_cut_short_after_any_write_grants_nothing_twice()
    {
        var gold = Purse.Gold;
        Assert.NotEmpty(Store.Transactions);

        // Each pass replays a longer prefix of the first start's writes: with three transactions
        // the disks hold 0, 1, 2 and 3 of them. The <= takes in the complete start too.
        for (var survived = 0; survived <= Store.Transactions.Count; survived++)
        {
            var disk = new MemoryPreferences();
            Store.Transactions[..survived].ForEach(disk.Write);
            // From here Purse belongs to this second game, whose writes go to its own disk, so the
            // list being replayed does not grow.
            using var next = new TestGame(ports: ports => ports with { Preferences = disk });
            Assert.Equal(gold, Purse.Gold);
        }
    }

    [Fact]
    public void Everything_a_player_did_is_there_after_a_restart()
    {
        var fresh = Save.GetDataSave();
        LiveALittle();
        var lived = Save.GetDataSave();

        Game.Restart();

        Assert.NotEqual(fresh, lived);
        Assert.Equal(lived, Save.GetDataSave());
    }

    [Fact]
    public void A_backup_replaces_the_save_in_one_transaction_and_its_items_stay_linked()
    {
        LiveALittle();
        var lived = Save.GetDataSave();
        var backup = ConvertUtils.ObjectToByteArray(lived);
        Save.ClearData();
        Game.Restart();
        Assert.NotEqual(lived, Save.GetDataSave());
        // The same player signs in again on this device.
        Save.UserInfoData.SetAuthToken(AuthProviderType.GooglePlayGame, Token);
        // Drops the writes of the reset and the sign-in, so that the single transaction counted
        // below is the restore.
        Store.Transactions.Clear();

        BaseUserData.SetInstance(GameJson.Deserialize<BaseUserData>(ConvertUtils.ByteArrayToObject(backup))!);

        Assert.Equal(lived, Save.GetDataSave());
        // Count is the number of keys in that one transaction: 15 records are written together.
        Assert.Equal(15, Assert.Single(Store.Transactions).Count);
        // The change is made on a rune but the flag sits on its record, so the restored rune must
        // have been linked back to its owner.
        Save.RuneUserData.Runes[0].Unequip();
        Assert.True(Save.RuneUserData.CheckDataChanged);
    }

    [Fact]
    public void A_backup_that_lacks_records_is_completed_before_anything_is_written()
    {
        _ = Save;
        Store.Transactions.Clear();

        // Gold is absent here, so it must be filled in with GoldInit before the one write;
        // completing the save afterwards would take a second transaction.
        BaseUserData.SetInstance(GameJson.Deserialize<BaseUserData>("""{"08":{"00":0.25,"03":true},"012":null}""")!);

        Assert.Single(Store.Transactions);
        Assert.Equal(0.25f, Save.SettingUserData.Sound);
        Assert.Equal(BaseData.Instance.BalanceData.GoldInit, Purse.Gold);
    }

    [Fact]
    public void A_save_writes_only_what_changed_and_all_of_it_together()
    {
        // Flushes what is still pending, so that the next call has nothing to write and must
        // produce no transaction, not even an empty one.
        Save.SaveData();
        Store.Transactions.Clear();
        Save.CheckAndSaveData();
        Assert.Empty(Store.Transactions);

        Purse.Gold++;
        Save.MagicBookUserData.MagicBooks[0].Quantity++;
        Save.CheckAndSaveData();

        Assert.Equal(["currency_user_data", "magic_book_user_data"], Assert.Single(Store.Transactions).Keys);
    }

    [Fact]
    public void A_record_without_a_key_is_neither_read_nor_written_and_holds_up_no_other()
    {
        Save.SaveData();
        Purse.SetKeySave("");
        Purse.Gold++;
        Save.SettingUserData.Music = 0;
        Save.CheckAndSaveData();

        Assert.Equal(["setting_user_data"], Store.Transactions[^1].Keys);
        // The purse was skipped, so it stays marked as changed instead of passing for saved.
        Assert.True(Purse.CheckDataChanged);
        Assert.Null(Purse.LoadData<CurrencyUserData>());
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_tried_again()
    {
        var gold = Purse.Gold;
        Store.IsFull = true;
        // Granting writes at once, and the store throws. ExpectedFaults stays 0, so the exception
        // must become a notice and not count as a fault.
        Grant(ItemType.Gold, 5);
        Assert.True(SaveNotices.TryTake(out var notice));
        Assert.Equal(SaveNotice.CannotWrite, notice);
        Grant(ItemType.Gem, 5);
        Assert.False(SaveNotices.Any);

        Store.IsFull = false;
        Game.Restart();

        // The grant that could not be written stayed in memory and reached the store by the
        // restart.
        Assert.Equal(gold + 5, Purse.Gold);
    }

    [Theory]
    [InlineData("""{"00":[{"00":3""")]
    [InlineData("""{"00":"runes"}""")]
    [InlineData("""{"00":[null]}""")]
    [InlineData("null")]
    public void A_damaged_record_starts_again_and_the_others_are_kept(string text)
    {
        LiveALittle();
        var gold = Purse.Gold;
        Game.Restart();
        // Set after the restart but before Save is read, so the next load meets the damaged text
        // and no live record overwrites it.
        Preferences.Set(KeyDataSaveConstants.RuneUserData, text);

        Assert.Empty(Save.RuneUserData.Runes);
        Assert.Equal(gold, Purse.Gold);
        Assert.True(SaveNotices.TryTake(out var notice));
        Assert.NotEmpty(GameLocalize.GetText(notice.TextKey()));

        Game.Restart();
        // Forces the load; otherwise there would be no notice simply because nothing had been
        // read.
        _ = Save;
        Assert.False(SaveNotices.Any);
    }

    [Fact]
    public void The_token_is_saved_but_never_logged()
    {
        LiveALittle();
        Game.Restart();
        // Logging goes on before Save is first read after the restart, so that loading the token's
        // record is logged too.
        GameSetup.SetIsTest(true);
        GameSetup.SetShowLog(true);

        Assert.Contains(Token, Save.GetDataSave());
        Save.SaveData();

        Assert.Contains(Game.Log.Lines, line => line.Message.Contains("Load data key: user_info_data"));
        Assert.DoesNotContain(Game.Log.Lines, line => line.Message.Contains(Token));
    }

    /// <summary>
    /// Each row pairs a member of the whole save with the JSON LiveALittle must leave there. For
    /// member 013, Rank = Gold is stored as the number 3, and fields that were not set are still
    /// written.
    /// </summary>
    [Theory]
    [InlineData(
        "00",
        """{"00":{"1":{"00":0,"01":0,"02":0,"03":0,"10":"Zoë","11":"","12":"secret-token-123","13":1}},"01":0,"03":false,"04":0,"05":false,"06":null}"""
    )]
    [InlineData("01", """{"01":{"pack2357":{"00":302,"01":1,"02":28,"03":0}}}""")]
    [InlineData("02", """{"00":{"tutorial_step_data":6},"01":{},"02":{}}""")]
    [InlineData("04", """{"00":{"0":{"00":0,"01":0,"02":0,"03":0,"10":5}},"01":0,"02":0,"03":0}""")]
    [InlineData("012", """{"00":[{"00":302,"01":1,"02":28,"03":0,"10":3,"11":2}],"01":0,"02":1}""")]
    [InlineData(
        "013",
        """{"name":"","country_code":"","player_id":7,"is_locked":false,"seasons":[{"season":4,"group_id":2,"rank":3}],"rewards":[],"units":[],"energy":0}"""
    )]
    public void Records_keep_their_stored_form(string member, string expected)
    {
        LiveALittle();

        var stored = JsonNode.Parse(Save.GetDataSave())![member];

        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), stored), stored?.ToJsonString());
    }

    [Fact]
    public void Whole_floats_keep_their_fraction_and_a_quest_list_puts_its_quests_in_place_of_its_id()
    {
        var list = new ListQuestUserData();
        list.GetOrCreateQuest(9);

        Assert.Contains("\"00\":1.0,", GameJson.Serialize(Save.SettingUserData));
        // Compared as text, so member order counts: the quests come last, under the key 00 that
        // holds the id in the quest itself.
        Assert.Equal(
            """{"01":0,"02":0,"03":0,"00":{"9":{"00":9,"01":0,"02":24,"03":0,"10":false,"11":false,"12":0}}}""",
            GameJson.Serialize(list)
        );
    }

    [Fact]
    public void Reading_a_record_announces_nothing_and_marks_nothing()
    {
        var heard = Listen(EventID.OnGoldChange);

        var purse = GameJson.Deserialize<CurrencyUserData>("""{"02":40,"unknown":[1]}""")!;

        Assert.Equal((40, false), (purse.Gold, purse.CheckDataChanged));
        Assert.Empty(heard);
    }

    /// <summary>
    /// The rows of Records_keep_their_stored_form spell these values out, so a change here needs
    /// one there. The rune must be granted before Runes[0] is equipped.
    /// </summary>
    static void LiveALittle()
    {
        Grant(ItemType.Gold, 1234);
        Grant(ItemType.NightmareStar, 2);
        Grant(ItemType.Rune, id: 302);
        Grant(ItemType.Skin, id: (long)UnitNameType.Archer_2);
        Save.RuneUserData.Runes[0].Equip(UnitType.Archer, 2);
        Save.UnitUserData.GetUnit(UnitType.Archer).GetOrCreateSkill(1).Level++;
        Save.UpgradeUserData.GetUpgradeItem(StarType.Nightmare, 5).IsUnlocked = true;
        Save.UserInfoData.SetAccount(AuthProviderType.GooglePlayGame, Token, "Zoë", "");
        Save.CommonUserData.TutorialStep = 6;
        Save.SettingUserData.Music = 0.35f;
        Save.HomeUserData.DailyGiftIndex = 3;
        Save.QuestUserData.GetDailyQuests()[0].CountCurrent = 2;
        Save.AnalyticsUserData.AddNumberPlay(GameMode.Campaign, DifficultyType.Nightmare, 12);
        Save.ShopUserData.SetItemSelected(
            "pack",
            2,
            new BaseItem(7, ItemType.SelectRune),
            BaseData.Instance.RuneData.GetData(302)!
        );
        Save.SetTournamentUserData(
            new TournamentUserData
            {
                PlayerId = 7,
                Seasons =
                [
                    new()
                    {
                        Season = 4,
                        GroupId = 2,
                        Rank = TournamentRankType.Gold,
                    },
                ],
            }
        );
    }
}
