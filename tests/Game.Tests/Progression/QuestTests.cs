/*
 * Checks how quests gain, keep and lose progress, how they are listed and what they say. Most
 * tests build one quest with Start, which subscribes it to events, then raise an event by hand and
 * read Count. The tests on the daily list use the shared QuestManager instead, and those that span
 * a restart or a new day go through the save data.
 */
using Bannerkeep.Game.Tests.Data;
using static Bannerkeep.Game.Progression.Quests.QuestTargetType;

namespace Bannerkeep.Game.Tests.Progression;

public sealed class QuestTests : SaveTest
{
    static QuestContent Daily => QuestManager.Instance.DailyQuests;

    [Fact]
    public void Progress_stays_with_its_quest_when_the_list_is_reordered()
    {
        QuestManager.Instance.Init();
        Daily.Quests.Single(quest => quest.QuestTargetType == KillEnemy).Count = 42;
        Save.CheckAndSaveData();

        Game.Restart();
        // Removing the first definition moves all the others up one place. Progress stored by
        // position would now turn up on a different quest, so the 42 must follow the kind of
        // quest.
        BaseData.Instance.QuestData.DailyQuests.RemoveAt(0);
        QuestManager.Instance.Init();

        Assert.Equal(KillEnemy, Daily.Quests.Single(quest => quest.Count > 0).QuestTargetType);
    }

    [Fact]
    public void The_quest_for_all_the_others_counts_each_once_and_all_start_again_tomorrow()
    {
        SyncClock();
        Save.QuestUserData.CheckResetDailyQuest();
        QuestManager.Instance.RegisterEvents();
        // The last daily quest is the one that counts the others.
        var all = Daily.Quests[^1];

        // Three purchases go to the same quest, so the total rises by one and not by three.
        for (var bought = 0; bought < 3; bought++)
            EventDispatcher.Post(EventID.BuyMagicBook);
        Assert.Equal(1, all.Count);

        foreach (var quest in Daily.Quests[..^1])
            quest.Count = quest.MaxCount;
        Assert.True(all.CanReceive);

        PassHours(24);
        Save.QuestUserData.CheckResetDailyQuest();
        EventDispatcher.Post(EventID.AddRune);
        // A sum of 1 shows two things at once: yesterday's counts are gone, and the new event
        // reached a single quest.
        Assert.Equal(1, Daily.Quests.Sum(quest => quest.Count));
    }

    /// <summary>
    /// The waves quest adds the wave reached, 7, and the nightmare quest adds the stars won, 2,
    /// where the others add 1 per battle. The map_id of 4 matters only to the nightmare quest: map
    /// 5 gives 0 there, while the normal quest counts map 0. Winning a tournament battle does not
    /// by itself give a rank.
    /// </summary>
    [Theory]
    [InlineData(CompleteMapNormal, GameMode.Campaign, DifficultyType.Normal, 0, 1)]
    [InlineData(CompleteMapNormal, GameMode.Endless, DifficultyType.Normal, 0, 0)]
    [InlineData(CompleteMapTournament, GameMode.Tournament, DifficultyType.Normal, 0, 1)]
    [InlineData(PassWaveEndless, GameMode.Endless, DifficultyType.Normal, 0, 7)]
    [InlineData(PassWaveEndless, GameMode.Tournament, DifficultyType.Normal, 0, 0)]
    [InlineData(CompleteMapNightmareStar, GameMode.Campaign, DifficultyType.Nightmare, 4, 2)]
    [InlineData(CompleteMapNightmareStar, GameMode.Campaign, DifficultyType.Nightmare, 5, 0)]
    [InlineData(CompleteMapNightmareStar, GameMode.Campaign, DifficultyType.Normal, 4, 0)]
    [InlineData(PassTournamentRank, GameMode.Tournament, DifficultyType.Normal, 0, 0)]
    public void A_battle_counts_only_for_the_quests_that_are_about_it(
        QuestTargetType type,
        GameMode mode,
        DifficultyType difficulty,
        int map,
        int count
    )
    {
        var quest = Start(type, target: 10, new("map_id", 4, false));
        var start = new BattleStartData
        {
            GameMode = mode,
            DifficultyType = difficulty,
            MapId = map,
        };

        BattleEventManager.InvokeOnCompleteGame(
            new(BattleResultType.Win, 0, 60, Star: 2, Wave: 7, 0, start, [], false)
        );

        Assert.Equal(count, quest.Count);
    }

    /// <summary>
    /// The limit itself is still in time: the quest stands at 120 seconds and is lost at 121.
    /// </summary>
    [Theory]
    [InlineData(120, true)]
    [InlineData(121, false)]
    public void The_star_for_speed_is_lost_when_its_time_has_passed(int second, bool isKept)
    {
        var quest = Start(CampaignStarWinInSeconds, target: 120);

        BattleEventManager.InvokeOnOnTimePlayChange(second, TeamType.Ally);

        Assert.Equal(isKept, quest.IsComplete);
        Assert.Contains("120", quest.GetDescription());
    }

    [Fact]
    public void Runes_count_on_the_one_hero_who_wears_most()
    {
        var quest = Start(EquipRune, target: 3, new("rune_equip_star", 1, false));

        // The hunter wears three runes, but the one with star 0 is below the wanted 1, which
        // leaves two. The swordman has one. The result is the larger of these, 2, and not their
        // sum, 3.
        foreach (
            var (slot, (hero, star)) in new[]
            {
                (UnitType.Hunter, 1),
                (UnitType.Hunter, 0),
                (UnitType.Hunter, 2),
                (UnitType.SwordMan, 1),
            }.Index()
        )
        {
            Grant(ItemType.Rune, id: star);
            Save.RuneUserData.Runes[^1].Equip(hero, slot);
            // The cache has to go before the event is posted, or the quest could count without the
            // rune just put on.
            Save.RuneUserData.ClearCache();
            EventDispatcher.Post(EventID.RuneEquip, Save.RuneUserData.Runes[^1]);
        }

        Assert.Equal(2, quest.Count);
    }

    [Fact]
    public void The_list_puts_rewards_first_and_hides_what_waits_for_an_earlier_quest()
    {
        List<BaseQuest> quests =
        [
            Listed(1, 10),
            Listed(2, 0, requires: 1),
            Listed(3, 5),
            Listed(4, 0, requires: 3),
            Listed(5, 10, requires: 3),
            Listed(6, 0, requires: 7),
            Listed(7, 0),
        ];
        quests[0].IsReceived = true;

        // Quest 5 is full and unclaimed, so it leads, even though it requires quest 3. Then comes
        // 3, half done, then the untouched ones, and 1 last because its reward is taken. Quest 4
        // is hidden as it waits for 3, but 6 stays because the quest it waits for, 7, comes later
        // in the list.
        Assert.Equal([5, 3, 2, 6, 7, 1], QuestPage.OnOffer(quests).Select(quest => quest.QuestId));

        static BaseQuest Listed(int id, int count, int requires = 0)
        {
            var quest = DataUtils.CreateQuest();
            quest.SetData(new QuestItem { Id = id }, new QuestItemData { Count = 10, RequireQuestComplete = requires });
            quest.Count = count;
            return quest;
        }
    }

    [Fact]
    public void Every_shipped_quest_says_what_it_asks_for()
    {
        QuestManager.Instance.Init();

        Assert.All(
            Daily.Quests.Concat(QuestManager.Instance.AchievementQuests.Quests),
            quest => Assert.Matches("^[^{}/]+$", quest.GetDescription())
        );
    }

    /// <summary>
    /// Creates a quest that already listens, so it must be called before the event under test. Data
    /// is set first because registering and Init work on the quest's kind and target; without extra
    /// data an empty CustomStatData is used.
    /// </summary>
    internal static BaseQuest Start(QuestTargetType type, int target, CustomStatData? about = null)
    {
        var quest = DataUtils.CreateQuest();
        quest.SetData(
            new QuestItem(),
            new QuestItemData
            {
                QuestTargetType = type,
                Count = target,
                QuestTargetData = about ?? new(),
            }
        );
        quest.RegisterEvent();
        quest.Init();
        return quest;
    }
}
