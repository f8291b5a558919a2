namespace Bannerkeep.Game.Data.Config.Progress;

/// <summary>The definition of a daily quest, an achievement or a stage's star.</summary>
public sealed class QuestItemData() : ConfigItem(ItemType.Quest)
{
    public QuestTargetType QuestTargetType { get; set; } = QuestTargetType.None;

    /// <summary>Which map, enemy, star or level the target is about.</summary>
    public CustomStatData QuestTargetData { get; set; } = new();

    public int Count { get; set; }
    public List<BaseItem> Rewards { get; set; } = [];

    /// <summary>The quest that must be complete before this one is offered; 0 for none.</summary>
    public int RequireQuestComplete { get; set; }

    public long QuestId => Id;

    public void GetGifts(Action<bool, List<BaseItem>> callback) => DataUtils.CheckGifts(Rewards, callback, "");
}
