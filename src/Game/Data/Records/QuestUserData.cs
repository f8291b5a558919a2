/*
 * Keeps quest progress in two lists that are filled from the quest definitions. RefreshData links
 * the lists to this record and adds an entry for each defined quest that has none.
 * CheckResetDailyQuest resets the daily list once the stored end of day has passed.
 */
namespace Bannerkeep.Game.Data.Records;

/// <summary>The progress of the achievements and of today's quests.</summary>
public sealed class QuestUserData() : IDataSave(KeyDataSaveConstants.QuestUserData), IKeepsEntries
{
    [JsonName("02")]
    long nextTimeResetDaily;

    [JsonName("00")]
    public ListQuestUserData AchievementQuest { get; } = new();

    [JsonName("01")]
    public ListQuestUserData DailyQuest { get; } = new();

    static QuestScriptableObject Definitions => BaseData.Instance.QuestData;

    public List<QuestItem> GetAchievementQuests() => AchievementQuest.GetQuests();

    public List<QuestItem> GetDailyQuests() => DailyQuest.GetQuests();

    /// <summary>Starts the daily quests again on the first call of each day.</summary>
    public void CheckResetDailyQuest()
    {
        // A new record holds 0, so its first call with a synced clock resets the quests.
        if (!TimeManager.IsSyncedTime || nextTimeResetDaily >= TimeManager.NowInSeconds)
            return;

        Change(ref nextTimeResetDaily, TimeManager.EndTimeOfDaySeconds);
        foreach (var quest in Definitions.DailyQuests)
            DailyQuest.GetOrCreateQuest(quest.Id).Reset();
        // Runs after the resets, so that the manager starts from cleared quests.
        QuestManager.Instance.InitDailyQuest();
    }

    public IEnumerable<string> EntriesHeld() =>
        AchievementQuest.Quests.Keys.Select(AchievementEntry).Concat(DailyQuest.Quests.Keys.Select(DailyEntry));

    /// <summary>
    /// Built with the same name helpers as EntriesHeld, so the two sequences can be compared as
    /// text.
    /// </summary>
    public IEnumerable<string> EntriesDue() =>
        Definitions
            .AchievementsQuest.Select(quest => AchievementEntry(quest.Id))
            .Concat(Definitions.DailyQuests.Select(quest => DailyEntry(quest.Id)));

    static string AchievementEntry(long id) => $"achievement {id}";

    static string DailyEntry(long id) => $"daily quest {id}";

    public override void RefreshData()
    {
        // GetOrCreateQuest hands the list's own owner to each quest it makes, so the lists are
        // linked before any quest is added.
        Link([AchievementQuest, DailyQuest]);
        foreach (var quest in Definitions.AchievementsQuest)
            AchievementQuest.GetOrCreateQuest(quest.Id);
        foreach (var quest in Definitions.DailyQuests)
            DailyQuest.GetOrCreateQuest(quest.Id);
    }
}
