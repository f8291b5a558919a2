/*
 * Lays out the campaign map: the journey fills the screen, with the chapter switch, the currencies
 * and the briefing panel above it. The constructor builds everything once, and paging or choosing
 * a stage only changes what these widgets show. Buttons lead to the handlers in the other half of
 * the class, which write the choice and refresh the widgets from it.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Maps;

public sealed partial class SelectMapScene
{
    const float BriefingWidth = 400;

    readonly UIJourney journey;
    readonly Label textChapter = Small().Colored(Palette.PaleGold);
    readonly Label textChapterName = Heading();
    readonly UIBaseButton buttonPrev = IconButton("arrow_left", Palette.Blue, 54);
    readonly UIBaseButton buttonNext = IconButton("arrow_right", Palette.Blue, 54);
    readonly Label textStageName = Title();
    readonly Label textStageTitle = Strong().Colored(Palette.PaleGold);
    readonly Widget briefing;
    /// <summary>
    /// Lies in the same place as the briefing. LoadDifficlutyData shows one of the two, depending
    /// on whether the stage has data.
    /// </summary>
    readonly Label textComingSoon = Body(LocalizeKey.coming_soon);
    /// <summary>
    /// One button for each value of the enum, in the order that EnumToList returns them.
    /// </summary>
    readonly List<UIDifficultyItem> uiDifficulty = DataUtils
        .EnumToList<DifficultyType>()
        .ConvertAll(type => new UIDifficultyItem(type));
    readonly UIStageGoals uiQuest = new();
    readonly ListItemView uiRewards = Items(72, perLine: 4);
    readonly Widget textGoldBonus;
    /// <summary>
    /// The handler can be attached in a field initializer only because it is static. Those that
    /// need the instance, such as HandleClickPrev, have to wait for the constructor.
    /// </summary>
    readonly UIBaseButton buttonFight = FightButton.For(GameMode.Campaign).Taught().Does(HandleOnClickButtonFight);

    public SelectMapScene()
    {
        // Passes the scene itself as the node for the land, so that the land hangs beside the
        // sliding widgets and not among them.
        journey = new UIJourney(this, HandleOnClickMap);
        buttonPrev.Does(HandleClickPrev);
        buttonNext.Does(HandleClickNext);

        textGoldBonus = Row(
                Icon(PathConstants.Icon(ItemType.Gold, 0), 22),
                Small(HomeTexts.GoldBonus).Colored(Palette.PaleGold)
            )
            .Gapped(4);
        // The spacer stands between two half gaps, so that the note keeps one gap from the heading at the least.
        var rewardsHeading = Row(Small(HomeTexts.Rewards), Spacer(), textGoldBonus).Gapped(Gap / 2).FillingWidth();
        briefing = Column(
                Row([.. uiDifficulty]).Gapped(6).FillingWidth(),
                Well(uiQuest).Padded(12, 8).Growing(),
                Well(Column(rewardsHeading, uiRewards).Gapped(6).FillingWidth()).Padded(12, 8, 12, 12).FillingWidth()
            )
            .Gapped(10)
            .Filling();

        var chapter = Row(buttonPrev, Column(textChapter, textChapterName).Gapped(-4).Wide(300), buttonNext)
            .Skinned(Skins.Glass with { Radius = 22 })
            .Padded(8, 6);
        var panel = Panel(
                Column(textStageTitle.Tall(28), Layers(briefing, textComingSoon).Growing(), buttonFight.FillingWidth())
                    .Gapped(10)
                    .Filling(),
                Ribbon(textStageName).Pinned(Anchor.Top, 0, -30)
            )
            .Padded(18, 40, 18, 24)
            .Sized(BriefingWidth, 596);

        AddChild(
            Sliding(
                journey,
                Row(BackButton(), chapter).Gapped(120).At(Anchor.TopLeft, Edge, 10),
                new UIGameCurrency(ItemType.CampaignEnergy, ItemType.Gem).At(Anchor.TopRight, Edge, 18),
                panel.At(Anchor.Right, Edge, 48)
            )
        );
    }
}
