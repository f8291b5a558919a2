namespace Bannerkeep.Game.Meta.Quests;

/// <summary>The quests that never start again.</summary>
public sealed class AchievementQuestContent()
    : QuestPage(
        QuestManager.Instance.AchievementQuests,
        BadgeType.AchievementQuest,
        AnalyticsConstants.quest_achievement,
        "trophy",
        Kit.Body(HomeTexts.AchievementsNote)
    );
