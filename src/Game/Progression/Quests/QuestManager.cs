namespace Bannerkeep.Game.Progression.Quests;

/// <summary>Keeps the daily quests and the achievements counting for as long as the game runs.</summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    public QuestContent DailyQuests { get; } = new();
    public QuestContent AchievementQuests { get; } = new();

    static QuestUserData Progress => BaseUserData.Instance.QuestUserData;
    static QuestScriptableObject Definitions => BaseData.Instance.QuestData;

    public static BaseQuest CreateQuest() => DataUtils.CreateQuest();

    public void Init()
    {
        InitDailyQuest();
        InitAchievementQuest();
    }

    public void InitDailyQuest() => DailyQuests.Init(Progress.GetDailyQuests(), Definitions.DailyQuests);

    public void InitAchievementQuest() =>
        AchievementQuests.Init(Progress.GetAchievementQuests(), Definitions.AchievementsQuest);

    /// <summary>Every battle needs this, because the one before it emptied the battle's event hub.</summary>
    public void RegisterEvents()
    {
        DailyQuests.RegisterEvents();
        AchievementQuests.RegisterEvents();
    }

    public bool GetQuestBadge() => DailyQuests.CanReceive || AchievementQuests.CanReceive;
}
