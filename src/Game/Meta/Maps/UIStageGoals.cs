/*
 * Lists a star and a text for each star a stage can give. The constructor builds the rows once and
 * Init only refills them, so it can run again for another stage or difficulty.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Maps;

/// <summary>What each of a stage's stars asks for.</summary>
public sealed class UIStageGoals : Line
{
    readonly List<(Image Star, Label Text)> goals = [];

    public UIStageGoals()
        : base(Axis.Vertical)
    {
        Anchor = Anchor.Fill;
        for (var i = 0; i < ConfigConstants.MaxStageStar; i++)
        {
            var (star, text) = (Icon(34), Note().Colored(Palette.Cream).Aligned(Align.Start));
            AddChild(Row(star, text.Growing()).Gapped(10).Growing());
            goals.Add((star, text));
        }
    }

    /// <summary>A stage without quests gives all its stars for the victory.</summary>
    public void Init(List<BaseQuest> quests, DifficultyType difficulty)
    {
        foreach (var (index, (star, text)) in goals.Index())
        {
            star.Sprite = HudKit.StarOf(difficulty);
            // A row past the end of the quests gets the not_defeat text: with one quest, row 0
            // describes it and the later rows fall back.
            text.Text =
                quests.ElementAtOrDefault(index)?.GetDescription() ?? GameLocalize.GetText(LocalizeKey.not_defeat);
        }
    }
}
