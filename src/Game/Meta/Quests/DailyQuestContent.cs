/*
 * Fills a quest page with the daily quests and adds a countdown to the end of the day, which each
 * LoadData sets again.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Quests;

/// <summary>Today's quests, and the time until tomorrow's.</summary>
public sealed class DailyQuestContent : QuestPage
{
    readonly UITimeRemain uITimeRemain;

    public DailyQuestContent()
        : this(new UITimeRemain(Small().Colored(Palette.PaleGold).Wrapping())) { }

    /// <summary>
    /// The base constructor needs the countdown for its notes and the field needs the same object,
    /// so it is made first and passed in here.
    /// </summary>
    DailyQuestContent(UITimeRemain countdown)
        : base(
            QuestManager.Instance.DailyQuests,
            BadgeType.DailyQuest,
            AnalyticsConstants.quest_daily,
            "quest",
            Body(HomeTexts.DailyNote),
            Row(Glyph("clock", 28), countdown).Gapped(6)
        ) => uITimeRemain = countdown;

    public override void LoadData()
    {
        base.LoadData();
        uITimeRemain.SetTimeRemain(TimeManager.TimeRemainOfDaySeconds, GameLocalize.GetText(LocalizeKey.next_day_in));
    }
}
