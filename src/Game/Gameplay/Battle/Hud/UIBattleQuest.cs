/*
 * Fills a glass panel with a row for each quest and hides itself when there are none.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>The stage's goals, one row for each star.</summary>
public sealed class UIBattleQuest : Widget
{
    readonly Line items = Column().Gapped(1);

    public UIBattleQuest() => AddChild(Glass(items).Padded(8, 6, 12, 6));

    public void Init(List<BaseQuest> quests, DifficultyType difficulty)
    {
        // Rows are added to those already there, so call Init once per panel.
        Active = quests.Count > 0;
        foreach (var quest in quests)
            items.AddChild(new UIBattleQuestItem().At(Anchor.Left)).SetData(quest, difficulty);
    }
}
