/*
 * Builds the fight button of a mode with its energy price, read once at that moment, and leaves
 * the click action to the caller, so the campaign and the endless mode can each attach their own.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Maps;

/// <summary>The button that starts a battle, with the energy that it costs.</summary>
public static class FightButton
{
    public static UIBaseButton For(GameMode mode)
    {
        var energy = SceneUtils.GetEnergy(mode);
        var cost = Row(
                Icon(PathConstants.Icon(energy.ItemType, energy.Id), 34),
                new Label(TextStyles.Heading, $"{energy.Quantity}")
            )
            .Gapped(2);
        return new UIBaseButton()
            .Raised(Palette.Amber, Glyph("swords", 48), Title(HomeTexts.Fight), cost.Inset(14, 0, 0, 0))
            .AtLeast(300)
            .Tall(78)
            .Named("buttonFight");
    }
}
