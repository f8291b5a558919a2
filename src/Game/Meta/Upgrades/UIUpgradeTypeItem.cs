using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Upgrades;

/// <summary>The emblem at the foot of a branch: the hero or the book that it improves. A tap names it.</summary>
public sealed class UIUpgradeTypeItem : UIBaseButton
{
    public UIUpgradeTypeItem(StarType tree, int branch) =>
        this.With(Icon(IconOf(tree, branch), 48))
            .Skinned(Skins.Disc(Palette.Parchment))
            .Padded(0, 0, 0, 4)
            .Sized(68)
            .Does(() => SceneUtils.ShowNotifyPopup(NameOf(tree, branch)));

    public static string NameOf(StarType tree, int branch) =>
        tree == StarType.Nightmare
            ? GameLocalize.GetItemName(ItemType.MagicBook, branch)
            : GameLocalize.GetUnitName((UnitType)branch);

    public static string IconOf(StarType tree, int branch) =>
        tree == StarType.Nightmare
            ? PathConstants.Icon(ItemType.MagicBook, branch)
            : PathConstants.UnitSpawnIcon((UnitType)branch);
}
