/*
 * Builds the popup once, in the constructor, and leaves its four data-bearing widgets empty. OnSet
 * fills them afterwards, so whatever can change between two openings belongs there and not here.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Progression.Tournament.Screens;

public sealed partial class SelectTournamentScene
{
    const float ContentWidth = 760;

    /// <summary>
    /// Field initialisers run before the constructor body, so these widgets already exist when the
    /// popup is put together around them.
    /// </summary>
    readonly Image imageRank = Icon(110);
    readonly Label textBestScore = Banner();
    readonly Label textRules = Body();
    readonly ListItemView uiRewards = Items(84);

    public SelectTournamentScene()
    {
        var record = Glass(Row(imageRank, Column(Small(TournamentTexts.BestScore), textBestScore).Gapped(-8)))
            .Padded(10, 6, 24, 6);
        var buttonFight = FightButton.For(GameMode.Tournament).Does(() => SceneUtils.RestartBattle(isRestart: false));
        AddChild(
            Popup(
                LocalizeKey.tournament,
                HordeView.In(this, record, ContentWidth),
                textRules.Wide(ContentWidth),
                Well(Column(Small(TournamentTexts.GrandPrize), uiRewards).Gapped(6))
                    .Padded(12, 8, 12, 12)
                    .Wide(ContentWidth),
                Row(new UIGameCurrency(ItemType.TournamentEnergy), buttonFight).Gapped(28)
            )
        );
    }
}
