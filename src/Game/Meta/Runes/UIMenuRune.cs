/*
 * Offers the actions for one rune. SetData asks the rune what it allows and gives each button a
 * closure that passes the rune and the action to onAction, which does the work. Nothing here
 * watches the rune, so SetData must be called again when its state changes.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Runes;

/// <summary>What can be done with the rune in focus.</summary>
public sealed class UIMenuRune : Line
{
    /// <summary>
    /// Equip and unequip act at once, without a workbench to confirm them, so a double click must
    /// count only once.
    /// </summary>
    readonly UIBaseButton buttonEquip = Button(Palette.Amber, HeroText.equip).OncePerDoubleClick().Named("buttonEquip");
    readonly UIBaseButton buttonUnequip = QuietButton(HeroText.unequip).OncePerDoubleClick();
    readonly UIBaseButton buttonCompose = Button(Palette.Purple, HeroText.compose);
    readonly UIBaseButton buttonSell = DangerButton(HeroText.sell);

    public UIMenuRune()
        : base(Axis.Horizontal)
    {
        this.Gapped(8)
            .With(
                buttonSell.Growing(),
                buttonCompose.Growing(),
                buttonUnequip.Growing(),
                buttonEquip.Growing().Taught()
            );
    }

    public void SetData(RuneItem rune, Action<RuneItem, RuneActionType> onAction)
    {
        (buttonEquip.Active, buttonUnequip.Active) = (rune.CanEquip, rune.CanUnequip);
        buttonEquip.SetButtonData(rune.CanEquip, () => onAction(rune, RuneActionType.Equip));
        buttonUnequip.SetButtonData(rune.CanUnequip, () => onAction(rune, RuneActionType.Unequip));
        buttonCompose.SetButtonData(rune.CanCompose, () => onAction(rune, RuneActionType.Compose));
        buttonSell.SetButtonData(rune.CanSell, () => onAction(rune, RuneActionType.Sell));
    }
}
