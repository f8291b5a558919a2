namespace Bannerkeep.Game.Data.Records;

/// <summary>The progress of one list of quests.</summary>
public sealed class ListQuestUserData : BaseItem
{
    /// <summary>By quest id. In the save this takes the place of the item's own id.</summary>
    [JsonName("00")]
    public Dictionary<long, QuestItem> Quests { get; } = [];

    public QuestItem? FindQuest(long questId) => Quests.GetValueOrDefault(questId);

    public List<QuestItem> GetQuests() => [.. Quests.Values];

    public QuestItem GetOrCreateQuest(long questId)
    {
        if (FindQuest(questId) is { } quest)
            return quest;

        quest = Quests[questId] = new QuestItem();
        quest.SetBaseData(questId, 0, ItemType.Quest, 0);
        quest.SetDataSave(dataSave);
        return quest;
    }

    public override void SetDataSave(IDataSave? dataSave)
    {
        base.SetDataSave(dataSave);
        foreach (var quest in Quests.Values)
            quest.SetDataSave(dataSave);
    }
}
