/*
 * Checks small pieces of configuration: asset lookup and its logging, language to country, free
 * offers, rune texts, idle rewards, tutorial order and quest import. Some tests read the game's
 * real content through BaseData.Instance, and so also fail when that content is incomplete. The
 * others feed a YAML snippet to Authored.Read and examine the object it yields, which keeps them
 * independent of balancing.
 */
namespace Bannerkeep.Game.Tests.Data.Config;

public sealed class ConfigurationTests : GameTest
{
    [Fact]
    public void Every_look_finds_the_asset_of_its_kind()
    {
        // None names no unit and is left out. Assert.Same demands one shared instance from both
        // overloads, not two equal ones.
        foreach (var look in Enum.GetValues<UnitNameType>().Except([UnitNameType.None]))
            Assert.Same(
                BaseData.Instance.GetUnitData(ConvertUtils.GetUnitType(look)),
                BaseData.Instance.GetUnitData(look)
            );
    }

    [Fact]
    public void A_load_that_fails_is_logged_and_gives_nothing()
    {
        var data = BaseData.Instance;

        Assert.Null(data.GetDataFromResources<Sprite>("Textures/nothing"));
        // A well-formed path with nothing behind it gives null silently. This has to be checked
        // before the next two calls, which do log.
        Assert.Empty(Game.Errors);
        Assert.Null(data.GetDataFromResources<Sprite>(""));
        // The asset at this path is not a HomeScriptableObject, so asking for the wrong type gives
        // null and logs the path.
        Assert.Null(data.GetScriptableObject<HomeScriptableObject>(PathConstants.ShopScriptableObject));
        Assert.Equal("[Data] Get data from resources path null", Game.Errors[0]);
        Assert.Equal($"[LocalData] Path: {PathConstants.ShopScriptableObject}", Game.Errors[^1]);
    }

    /// <summary>
    /// The code is matched without regard to case, and an unknown or null language falls back to
    /// "us". The flag is then loaded as well, so a country without an image fails here.
    /// </summary>
    [Theory]
    [InlineData("EN", "us")]
    [InlineData("de", "de")]
    [InlineData("tlh", "us")]
    [InlineData(null, "us")]
    public void A_language_leads_to_a_country_with_a_flag(string? language, string country)
    {
        Assert.Equal(country, BaseData.Instance.LanguageData.GetCountryCode(language));
        Assert.NotNull(BaseData.Instance.GetDataFromResources<Sprite>(PathConstants.CountryImage(country)));
    }

    /// <summary>
    /// An offer is free only with canReceiveFree, a cycle (a daily reset or a duration) and a key
    /// to save its time under. Each failing row lacks one of them; the last has ads in place of the
    /// free flag.
    /// </summary>
    [Theory]
    [InlineData("{ canReceiveFree: true, resetNewDay: true, keySaveTime: a }", true)]
    [InlineData("{ canReceiveFree: true, timeRemainDuration: 60, keySaveTime: a }", true)]
    [InlineData("{ canReceiveFree: true, keySaveTime: a }", false)]
    [InlineData("{ canReceiveFree: true, resetNewDay: true }", false)]
    [InlineData("{ canReceiveFromAds: true, resetNewDay: true, keySaveTime: a }", false)]
    public void A_free_offer_needs_a_cycle_and_a_key(string offer, bool isFree) =>
        Assert.Equal(isFree, Authored.Read<FreeItem>(offer).CanReceiveFree);

    [Fact]
    public void A_rune_given_as_a_plain_reward_reads_like_its_definition()
    {
        var reward = Authored.Read<BaseItem>("Rune Damage 1");
        var definition = BaseData.Instance.RuneData.GetAllData(RuneType.Damage, star: 1)[0];

        Assert.Equal(
            (definition.GetName(), definition.GetDescription()),
            (reward.GetItemName(), reward.GetDescription())
        );
        // The placeholder must have been filled in. Comparing the two descriptions alone would
        // still pass if both were left as bare templates.
        Assert.DoesNotContain("{0}", reward.GetDescription());
    }

    [Fact]
    public void Idle_rewards_grow_with_time_and_level_and_leave_the_rate_alone()
    {
        var idle = Authored.Read<IdleRewardConfig>("rewardsPerHour: [100 Gold, 3 Crystal]");

        // Level 1 doubles the rate: 100 * 2.5 * 2 = 500 and 3 * 2.5 * 2 = 15. Cutting 7.5 to a
        // whole number before doubling would give 14.
        Assert.Equal([500, 15], idle.CalculateRewards(2.5f, level: 1).Select(item => item.Quantity));
        // Here 3 * 0.3 = 0.9 is cut to 0, and the entry stays in the list. Gold of 30 also shows
        // that the first call did not write its doubled amounts back into the configuration.
        Assert.Equal([30, 0], idle.CalculateRewards(0.3f, level: 0).Select(item => item.Quantity));
    }

    /// <summary>
    /// None starts from the beginning and finds the first active step. Evade is the last step and
    /// ClickShop is not in this script, so both lead to null.
    /// </summary>
    [Theory]
    [InlineData(TutorialStepType.None, TutorialStepType.MoveToEnemy)]
    [InlineData(TutorialStepType.MoveToEnemy, TutorialStepType.Evade)]
    [InlineData(TutorialStepType.Evade, null)]
    [InlineData(TutorialStepType.ClickShop, null)]
    public void The_tutorial_skips_inactive_steps(TutorialStepType done, TutorialStepType? next)
    {
        var script = Authored.Read<TutorialScriptableObject>(
            "steps: [stepType: SpawnSwordMan, { stepType: MoveToEnemy, canActive: true }, stepType: Attack, { stepType: Evade, canActive: true }]"
        );

        Assert.Equal(next, script.GetNextStep(done)?.StepType);
    }

    [Fact]
    public void A_quest_import_stops_at_a_bad_cell_and_keeps_the_list_it_had_not_reached()
    {
        const string Header = "id,type,name,value,percent,count,reward,require_quest_complete\n";
        // The achievements start with a quest of their own, so that the test can tell a list left
        // alone from one that was emptied.
        var quests = Authored.Read<QuestScriptableObject>("achievementsQuest: [id: 9]");

        // The first text fills the daily quests and the second the achievements. The reward cell
        // "100" is not in the id@quantity@type form, so the import throws after the daily list is
        // already in place.
        Assert.Throws<FormatException>(() =>
            quests.ReadQuestFromText(
                Header + "3,4,enemy_id,14,false,2,0@100@1,1",
                Header + "4,4,enemy_id,14,false,2,100,0"
            )
        );

        var daily = Assert.Single(quests.DailyQuests);
        Assert.Equal(
            (3, QuestTargetType.KillEnemy, 14, 2, 1),
            (
                daily.QuestId,
                daily.QuestTargetType,
                daily.QuestTargetData.ValueToInt,
                daily.Count,
                daily.RequireQuestComplete
            )
        );
        // The cell 0@100@1 reads as id 0, quantity 100 and item type 1, which is Gem.
        Assert.Equal((ItemType.Gem, 100), (daily.Rewards[0].ItemType, daily.Rewards[0].Quantity));
        Assert.Equal(9, quests.AchievementsQuest[0].QuestId);
    }
}
