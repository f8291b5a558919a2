/*
 * Lays out the endless popup in the constructor: the horde with the record over it, the rules, the
 * possible drops, and the fight button beside the energy. The record and the drops stay empty
 * until OnSet fills them.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Maps;

public sealed partial class SelectEndlessScene
{
    /// <summary>
    /// Shared by the horde, the rules and the drops, so that their edges line up.
    /// </summary>
    const float ContentWidth = 760;

    readonly Label textBestScore = Banner();
    readonly ListItemView uiRewards = Items(84);

    public SelectEndlessScene()
    {
        var record = Glass(Column(Small(HomeTexts.BestWave), textBestScore).Gapped(-8)).AtLeast(150);
        var buttonFight = FightButton.For(GameMode.Endless).Does(() => SceneUtils.RestartBattle(isRestart: false));
        AddChild(
            Popup(
                LocalizeKey.endless,
                HordeView.In(this, record, ContentWidth),
                Body(HomeTexts.EndlessRules).Wide(ContentWidth),
                Well(Column(Small(HomeTexts.Drops), uiRewards).Gapped(6)).Padded(12, 8, 12, 12).Wide(ContentWidth),
                Row(new UIGameCurrency(ItemType.EndlessEnergy), buttonFight).Gapped(28)
            )
        );
    }
}
