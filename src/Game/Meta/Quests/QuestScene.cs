using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Quests;

/// <summary>The daily quests and the achievements. It opens on whichever has something to claim.</summary>
public sealed class QuestScene : KqController
{
    readonly DailyQuestContent daily = new();
    readonly AchievementQuestContent achievements = new();
    readonly TabbarWidget tabbarUI;

    public QuestScene()
    {
        tabbarUI = Tabs(
            Tab(HomeTexts.Daily, daily, "quest").With(Badge(BadgeType.DailyQuest)).Named("tabDaily"),
            Tab(HomeTexts.Achievements, achievements, "trophy")
                .With(Badge(BadgeType.AchievementQuest))
                .Named("tabAchievements")
        );
        AddChild(
            Page(
                HomeTexts.Quests,
                new UIGameCurrency(ItemType.Crystal, ItemType.Gold, ItemType.Gem),
                Column(tabbarUI.At(Anchor.Left), Layers(daily, achievements).Growing()).AtMost(1400)
            )
        );
    }

    public override void OnSet(object? data)
    {
        BaseUserData.Instance.QuestUserData.CheckResetDailyQuest();
        var rewarding = Array.Find<QuestPage>([daily, achievements], page => page.CanReceive);
        tabbarUI.Select(rewarding?.Index ?? tabbarUI.ActiveIndex);
        daily.UpdateBadge();
        achievements.UpdateBadge();
    }
}
