namespace Bannerkeep.Game.Progression.Quests;

/// <summary>The daily quests, or the achievements.</summary>
public sealed class QuestContent : IQuests
{
    /// <summary>A quest of the list has completed.</summary>
    public event Action<BaseQuest>? OnComplete;

    /// <summary>In the order of their definitions.</summary>
    public List<BaseQuest> Quests { get; private set; } = [];

    public bool CanReceive => Quests.Exists(quest => quest.CanReceive);

    /// <summary>Pairs progress with definitions by id, so that designers may reorder and remove quests.</summary>
    public void Init(List<QuestItem> progress, List<QuestItemData> definitions)
    {
        RemoveEvents();
        Quests = [.. definitions.Join(progress, definition => definition.QuestId, item => item.QuestId, Bind)];
        Quests.ForEach(quest => quest.Init());
        RegisterEvents();
    }

    public void RegisterEvents()
    {
        RemoveEvents();
        foreach (var quest in Quests)
        {
            quest.RegisterEvent();
            quest.OnComplete += HandleOnComplete;
        }
    }

    public void RemoveEvents()
    {
        foreach (var quest in Quests)
        {
            quest.RemoveEvents();
            quest.OnComplete -= HandleOnComplete;
        }
    }

    static BaseQuest Bind(QuestItemData definition, QuestItem progress)
    {
        var quest = QuestManager.CreateQuest();
        quest.SetData(progress, definition);
        return quest;
    }

    void HandleOnComplete(BaseQuest quest) => OnComplete?.Invoke(quest);
}
