namespace Bannerkeep.Game.Progression.Quests;

/// <summary>A live quest: it watches the game and counts towards the target of its definition.</summary>
public partial class BaseQuest : BaseItem
{
    QuestItem questData = new() { CanShowLog = false };
    QuestItemData questLocalData = new();

    public event Action<BaseQuest, float>? OnCountChange;

    /// <summary>Raised by every count at or above the target, so perhaps more than once.</summary>
    public event Action<BaseQuest>? OnComplete;

    public virtual int Count
    {
        get => questData.CountCurrent;
        set
        {
            questData.CountCurrent = value;
            OnCountChange?.Invoke(this, value);
            if (value < MaxCount)
                return;

            questData.CountCurrent = MaxCount;
            CompleteQuest();
        }
    }

    public bool IsReceived
    {
        get => questData.IsReceived;
        set => questData.IsReceived = value;
    }

    public int MaxCount => questLocalData.Count;
    public bool IsComplete => Count >= MaxCount;
    public int CountPercent => (int)(Count * 100f / MaxCount);
    public bool CanReceive => questData.CanReceive;
    public long QuestId => questData.QuestId;
    public QuestTargetType QuestTargetType => questLocalData.QuestTargetType;
    public CustomStatData QuestTargetData => questLocalData.QuestTargetData;
    public int RequireQuestComplete => questLocalData.RequireQuestComplete;
    public BaseItem FirstReward => questLocalData.Rewards[0];

    /// <summary>The map, unit, star, tier or level that the quest is about.</summary>
    int Target => QuestTargetData.ValueToInt;

    public void SetData(QuestItem progress, QuestItemData definition) =>
        (questData, questLocalData) = (progress, definition);

    public virtual void CompleteQuest()
    {
        questData.IsComplete = true;
        OnComplete?.Invoke(this);
    }

    public void GetGifts(Action<bool, List<BaseItem>> callback) => questLocalData.GetGifts(callback);

    bool IsAbout(string parameter) => QuestTargetData.Name == parameter;

    void Reach(int count) => Count = Math.Max(Count, count);
}
