/*
 * Draws one quest and follows it through OnCountChange until the widget is disabled. The coloured
 * star lies over an empty one, so hiding it leaves the outline.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>One goal of the stage. Its star shines for as long as the goal is met.</summary>
public sealed class UIBattleQuestItem : Widget
{
    const float LostOpacity = 0.5f;

    readonly Image imageStar = Icon(20);
    readonly Label textDescription = Small();
    BaseQuest? data;

    public UIBattleQuestItem() =>
        AddChild(Row(Layers(Glyph("star_empty", 20), imageStar), textDescription.AtMost(420)).Gapped(6));

    public void SetData(BaseQuest quest, DifficultyType difficulty)
    {
        data = quest;
        imageStar.Sprite = HudKit.StarOf(difficulty);
        textDescription.Text = quest.GetDescription();
        quest.OnCountChange += HandleOnCountChange;
        // The event reports only later changes, so the handler is called once by hand to draw the
        // starting state.
        HandleOnCountChange(quest, quest.Count);
    }

    protected override void OnDisable() => data?.OnCountChange -= HandleOnCountChange;

    void HandleOnCountChange(BaseQuest quest, float count)
    {
        // Asks the quest, not the count, so the star can go out and come back.
        imageStar.Active = quest.IsComplete;
        textDescription.Opacity = quest.IsComplete ? 1 : LostOpacity;
    }
}
