/*
 * Lays out the skins tab: a grid of skin slots, the chosen skin's details, and a row of actions.
 * Everything is created once for all heroes, and LoadData later fills the slots and shows the
 * actions that apply. The unit configuration must be loaded first, because it decides how many
 * slots are made.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Heroes;

public sealed partial class UIHomeUnitSkin
{
    const int SkinsInRow = 4;

    public UIHomeUnitSkin()
    {
        // Sized for the hero with the most skins, so no list runs out of slots: lists of 3, 5 and
        // 4 give 5 slots, in two rows. Max throws if no hero is configured.
        var longestList = BaseData.Instance.UnitConfig.Skins.Max(hero => hero.Skins.Count);
        skinItems = [.. Enumerable.Range(0, longestList).Select(_ => new UIHomeUnitSkinItem())];
        var details = Column(
                Row(
                        textSkinName = Heading().Colored(Palette.Gold),
                        Spacer(),
                        wornGo = Tag(Small(HeroText.worn), Palette.Green)
                    )
                    .FillingWidth(),
                textSkinDetails = Text(TextStyles.Body with { Size = 18 }).Wrapping().Aligned(Align.Start),
                Spacer(),
                Plaque(textSkinFullDetails = Text(TextStyles.Bonus).Wrapping()).FillingWidth()
            )
            .Gapped(1);
        // These four share the row and are switched separately, so more than one can be seen, such
        // as an offer beside its unlock condition.
        var actions = Row(
            uiButtonBuy = new UIButtonBuyCommon(),
            unlockCondition = new UIUnlockCondition(),
            buttonAwaken = new UIButtonBuyItem(HeroText.awaken)
                .Skinned(Skins.Raised(Palette.Purple))
                .OncePerDoubleClick(),
            buttonEquip = PrimaryButton(HeroText.wear).Does(Equip).AtLeast(180).Tall(60)
        );
        uiButtonBuy.UiBuyItem.AtLeast(220).OncePerDoubleClick().Named("buttonBuySkin");
        AddChild(
            Column(
                    Cells(SkinsInRow).With(skinItems).FillingWidth(),
                    Well(details.Filling()).Padded(16, 8).Growing(),
                    actions.Tall(60)
                )
                .Gapped(10)
                .Filling()
        );
    }
}
