/*
 * Checks the camp: what its buttons open, what is locked, who stands in the row, which invitations
 * greet the player, and how bundles, quests and the premium gift pay. Tests choose their starting
 * point through the save, with SkipTutorial for an early player and Fill for an advanced one. Most
 * then call GoHome, which closes whatever pops up on arrival; tests about the arrival itself tap
 * buttonPlay from the title instead, since GoHome would dismiss what they want to see.
 */
namespace Bannerkeep.Desktop.Tests.Screens;

public sealed class HomeTests : PlayTest
{
    [Theory]
    [InlineData("buttonUpgrade", "4")]
    [InlineData("buttonIdleReward", "5")]
    [InlineData("buttonEndlessMode", "8")]
    [InlineData("buttonTournament", "10")]
    [InlineData("buttonSelectMage", "7")]
    public void What_is_locked_names_the_stage_that_opens_it(string button, string stage)
    {
        LivedInSave.SkipTutorial();
        GoHome();
        Play($"tap {button}\nuntil NotifyPopupScene\nsee stage {stage}");
    }

    /// <summary>
    /// The archer first appears as stone and turns to life within two seconds. Going in by
    /// buttonPlay matters, because GoHome would wait past the stone phase.
    /// </summary>
    [Fact]
    public void An_earned_hero_comes_to_life_and_stays_so()
    {
        LivedInSave.SkipTutorial();
        Play("tap buttonPlay");
        Assert.True(Game.WaitUntil(() => Archer() is not null, 10));
        Assert.Equal(SkinStyle.Stone, Archer()?.SkinStype);

        Play("wait 2");
        Assert.Equal(SkinStyle.None, Archer()?.SkinStype);
        Play("restart");
        Assert.True(Save.UnitUserData.GetUnit(UnitType.Archer).IsUnlocked);

        // Polled while the camp is still loading, so a missing UnitManager or archer gives null
        // and the wait goes on; two archers would throw.
        static IUnit? Archer() =>
            UnitManager.InstanceOrNull?.Units.SingleOrDefault(unit => unit.UnitType == UnitType.Archer);
    }

    /// <summary>
    /// The hero screen keeps a single unit on the stage, so the camp has to put the full row back
    /// whichever way the player left it.
    /// </summary>
    [Theory]
    [InlineData("tap buttonHero")]
    [InlineData("tap buttonSelectArcher")]
    [InlineData("tap buttonQuest\ntap tabAchievements\nscroll 700 400 -3\ntap buttonQuest25")]
    public void The_whole_row_is_back_after_the_hero_screen(string wayThere)
    {
        LivedInSave.SkipTutorial();
        GoHome();
        Play($"{wayThere}\nuntil SelectHeroScene\ntap buttonBack\nuntil HomeScene");

        Assert.Equal(ConfigConstants.UnitDefaults.Count, UnitManager.Instance.Units.Count(unit => unit.IsLive));
    }

    /// <summary>Entries that the camp does without: no button stands for them.</summary>
    static readonly HomeType[] Unused = [HomeType.None, HomeType.Rune];

    /// <summary>
    /// Built from the enum, so a new HomeType becomes a test case by itself and fails until it has
    /// a button and a case, or is listed in Unused.
    /// </summary>
    public static TheoryData<HomeType> Entries => [.. Enum.GetValues<HomeType>().Except(Unused)];

    [Theory]
    [MemberData(nameof(Entries))]
    public void Every_entry_of_the_menu_has_a_button_on_the_camp_and_a_case_that_opens_something(HomeType entry)
    {
        LivedInSave.Fill();
        GoHome();
        // Inactive buttons count too, because the camp may hide an entry for the state this save
        // is in.
        var buttons = Game.World.Root.FindAll<UIHomeButton>(includeInactive: true);
        Assert.True(
            buttons.Exists(button => button.HomeType == entry),
            $"HomeType.{entry} has no button: add a Knob, Errand or Tile of it in HomeScene.Layout.cs"
        );

        // Calls the handler directly rather than clicking, so an entry whose button is hidden is
        // tested as well.
        HomeScene.HandleOnClickHomeButton(entry);
        Game.Wait(2);

        // An entry without a case does nothing at all; each of the others opens a screen, a popup or a link.
        var links = ((MemoryShell)Game.World.Ports.Shell).OpenedLinks;
        Assert.True(
            Screens.SceneActiveCount > 1 || links.Count > 0,
            $"HomeType.{entry} opens nothing: give it a case in HomeScene.HandleOnClickHomeButton (HomeScene.Menu.cs)"
        );
    }

    [Fact]
    public void The_rune_entry_opens_the_whole_bag_and_an_entry_with_no_case_opens_nothing()
    {
        LivedInSave.Fill();
        GoHome();
        HomeScene.HandleOnClickHomeButton(HomeType.None);
        // A value outside the enum must fall through as quietly as None, leaving the camp as the
        // one active scene.
        HomeScene.HandleOnClickHomeButton((HomeType)100);
        Game.Wait(1);
        Assert.Equal(1, Screens.SceneActiveCount);

        HomeScene.HandleOnClickHomeButton(HomeType.Rune);
        // Stars are compared first and Id breaks ties, so a rune of 2 stars beats one of 1 star
        // with a higher Id.
        var strongest = Save.RuneUserData.Runes.MaxBy(rune => (rune.Star, rune.Id));
        Play($"until RuneScene\nsee {strongest?.GetName()}");
    }

    [Fact]
    public void The_camp_shows_the_accounts_own_name_and_the_number_of_the_stage_reached()
    {
        LivedInSave.Fill();
        Save.UserInfoData.AccountName = "Ada";
        GoHome();

        var profile = Assert.Single(Game.World.Root.FindAll<UIHomeProfile>());
        var texts = profile.FindAll<Label>().ConvertAll(label => label.Text);
        // Guards the premise: if DisplayName were also Ada, the next check could not tell which of
        // the two names the camp shows.
        Assert.NotEqual("Ada", Save.UserInfoData.DisplayName);
        Assert.Equal(["Ada", $"{Save.MapUserData.GetMapCurrent().MapId + 1}"], texts);
    }

    [Fact]
    public void The_camp_sends_a_player_who_has_won_nothing_into_the_first_battle()
    {
        LivedInSave.SkipTutorial();
        Save.MapUserData.GetMap(0).TotalStar = 0;
        Play("tap buttonPlay\nuntil BattleScene");

        Assert.Equal(0, BattleStartData.Instance.MapId);
    }

    /// <summary>
    /// The count is put at the required number, and returning from the quest screen grants premium.
    /// The restart comes before the popup is dealt with, so the gems must arrive once in total,
    /// neither lost nor paid again on the next visit.
    /// </summary>
    [Fact]
    public void The_premium_gift_is_paid_once_even_to_a_player_who_quits_before_its_popup()
    {
        LivedInSave.SkipTutorial();
        GoHome();
        var gems = Save.CurrencyUserData.Gem;
        var premium = BaseData.Instance.ShopData.ShopPremiumUser;
        Save.AnalyticsUserData.NumberRewardVideo = premium.NumberAdsRequire;

        Play("tap buttonQuest\ntap buttonBack");
        Assert.True(Save.SettingUserData.IsPremiumUser);
        Play("restart");
        GoHome();

        Assert.Equal(gems + premium.FirstReward.Quantity, Save.CurrencyUserData.Gem);
    }

    /// <summary>
    /// The order is daily gift, idle reward, tournament, endless. The idle reward follows as soon
    /// as the daily gift is closed; the later two each need a trip to the quest screen and back.
    /// GoHome is avoided because it would close these invitations unseen.
    /// </summary>
    [Fact]
    public void The_camp_makes_one_invitation_each_time_it_comes_back()
    {
        LivedInSave.Fill();
        Play("wait 2");
        Save.CurrencyUserData.TimeCalculateIdleReward = TimeManager.NowInSeconds - ConfigConstants.TimeOfDaySeconds;
        const string DeclineAndComeBack = "key Escape\nwait 2\nuntil HomeScene 0\ntap buttonQuest\ntap buttonBack";

        Play($"tap buttonPlay\nuntil DailyGiftScene\ntap buttonBack\nuntil IdleRewardScene\n{DeclineAndComeBack}");
        Play($"see {GameLocalize.GetText(LocalizeKey.tournament_available)}\n{DeclineAndComeBack}");
        Play($"see {GameLocalize.GetText(LocalizeKey.endless_available)}\ntap enterBtnUI\nuntil SelectEndlessScene");
    }

    [Theory]
    [InlineData(true, new[] { SceneNameConstants.IdleRewardScene })]
    [InlineData(
        false,
        new[]
        {
            SceneNameConstants.BuyPopupScene,
            SceneNameConstants.SelectItemPopupScene,
            SceneNameConstants.UserInfoScene,
        }
    )]
    public void The_idle_reward_and_a_bundle_still_come_while_the_tutorials_overlay_is_up(
        bool isIdleFull,
        string[] invitations
    )
    {
        LivedInSave.Fill();
        GoHome();
        // Marks the daily gift, tournament and endless invitations as already shown, which leaves
        // the idle reward and the bundles. Setting the idle start to now empties the store, so in
        // the second case a bundle is what remains.
        Save.HomeUserData.AutoDailyGiftShowed = true;
        Save.AnalyticsUserData.AddNumberOpenPopup(KeyDataSaveConstants.open_popup_tournament, canSave: true);
        Save.AnalyticsUserData.AddNumberOpenPopup(KeyDataSaveConstants.open_popup_endless, canSave: true);
        Purse.AutoShowIdleReward = false;
        Purse.TimeCalculateIdleReward = TimeManager.NowInSeconds - (isIdleFull ? ConfigConstants.TimeOfDaySeconds : 0);
        var overlay = Assert.Single(Game.World.Root.FindAll<UITutorialSelect>(includeInactive: true));

        // A bundle waits out the half minute after the camp's last invitation, and then comes at even odds.
        Play("wait 31");
        // At even odds a single visit may bring nothing, so up to eight are made, ending at the
        // first invitation. The overlay is raised on the quest screen, so it is already up when
        // the camp returns.
        for (var visit = 0; visit < 8 && Screens.SceneActiveCount == 1; visit++)
        {
            Play("tap buttonQuest\nuntil QuestScene");
            overlay.Active = true;
            Play("key Escape\nwait 1");
        }

        // Proves that the invitation came while the overlay was up, not because something had
        // closed it.
        Assert.True(overlay.Active);
        Assert.Contains(Screens.Top?.Name, invitations);
    }

    [Fact]
    public void A_bundle_is_bought_at_its_price()
    {
        LivedInSave.Fill();
        GoHome();
        var (gems, gold) = (Save.CurrencyUserData.Gem, Save.CurrencyUserData.Gold);
        var pack = BaseData.Instance.ShopData.StarterPack;

        Play("tap buttonStarterPack/buttonBundle\nuntil BuyPopupScene");
        DoubleTap("buttonPay");
        Play("wait 2\nrestart");

        Assert.Equal(gems - pack.BuyItem.SpendItem.Quantity, Save.CurrencyUserData.Gem);
        Assert.Equal(gold + pack.FirstReward.Quantity, Save.CurrencyUserData.Gold);
    }

    [Fact]
    public void A_quest_pays_once_and_stays_claimed()
    {
        LivedInSave.Fill();
        GoHome();
        var gems = Save.CurrencyUserData.Gem;
        var quest = QuestManager.Instance.AchievementQuests.Quests[0];

        Play("tap buttonQuest\nuntil QuestScene");
        DoubleTap($"buttonQuest{quest.QuestId}");
        Play("restart");

        Assert.Equal(gems + quest.FirstReward.Quantity, Save.CurrencyUserData.Gem);
        // A quest missing from the save gives null here, and Assert.True fails on null as it does
        // on false.
        Assert.True(Save.QuestUserData.AchievementQuest.FindQuest(quest.QuestId)?.IsReceived);
    }

    /// <summary>
    /// The quest for completing the others does not count itself, so its goal is one less than the
    /// number of quests. With seven quests and two done, both the bar and that quest would read
    /// 2/6, hence two matching labels.
    /// </summary>
    [Fact]
    public void The_daily_bar_counts_as_the_quest_for_all_the_others_does()
    {
        LivedInSave.SkipTutorial();
        GoHome();
        var quests = QuestManager.Instance.DailyQuests.Quests;
        foreach (var quest in quests.Take(2))
            quest.Count = quest.MaxCount;

        Play("tap buttonQuest\ntap tabDaily\nsee Complete every daily quest");

        var counts = Game
            .World.Root.FindAll<Label>()
            .ConvertAll(label => label.Text)
            .FindAll(text => text.Contains('/'));
        Assert.Equal(2, counts.Count(text => text == $"2/{quests.Count - 1}"));
    }

    /// <summary>
    /// Opening the endless screen first could leave its mode behind in BattleStartData; the quest
    /// has to put the campaign's values back before the map is shown.
    /// </summary>
    [Fact]
    public void A_quest_leads_to_the_campaign_whatever_was_played_last()
    {
        LivedInSave.Fill();
        GoHome();
        Play(
            """
            tap buttonEndlessMode
            tap buttonClose
            tap buttonQuest
            tap tabDaily
            tap buttonQuest2
            until SelectMapScene
            see STAGE 13
            """
        );

        Assert.Equal(
            (GameMode.Campaign, 1000),
            (BattleStartData.Instance.GameMode, BattleStartData.Instance.NumberUseMagicbook)
        );
    }
}
