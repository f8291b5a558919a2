/*
 * Builds the quest screen: a tab bar above two quest pages that share one space as layers. The
 * pages and the bar are fields because OnSet asks the pages for rewards and selects a tab.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Quests;

public sealed partial class QuestScene
{
    readonly DailyQuestContent daily = new();
    readonly AchievementQuestContent achievements = new();
    readonly TabbarWidget tabbarUI;

    public QuestScene()
    {
        // Each badge type matches the one its page refreshes in UpdateBadge.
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
}
