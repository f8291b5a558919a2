using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Upgrades;

/// <summary>One node of a tree: stone until it can be bought, then green, and at last gold.</summary>
public sealed class UIUpgradeItem : UIBaseButton
{
    const float RingShare = 0.11f;

    readonly UpgradeItemView starItem = new();
    readonly Widget selectGo;
    readonly Widget readyGo;
    UpgradeItem? data;

    public UIUpgradeItem(float side)
    {
        GraysWhenDisabled = false;
        this.With(
                selectGo = Selection().Hidden(),
                starItem.Filling(),
                readyGo = Glyph("arrow_up", 26).Pinned(Anchor.TopRight, -9, -7).Breathing()
            )
            .Padded(side * RingShare)
            .Sized(side);
    }

    /// <param name="isReady">It can be bought now.</param>
    /// <param name="isNext">It is the lowest of its branch that is still to be bought, and so shows its price.</param>
    public void SetData(UpgradeItem node, bool isReady, bool isNext = false, Action<UpgradeItem>? onClick = null)
    {
        data = node;
        starItem.SetData(node);
        starItem.SetLook(isInReach: node.IsUnlocked || isReady, showsPrice: isNext);
        Skin = Skins.Raised(
            node.IsUnlocked ? Palette.Amber
                : isReady ? Palette.Green
                : Palette.Stone,
            lip: 0
        );
        readyGo.Active = isReady && onClick is not null;
        SetButtonData(onClick is not null, () => onClick?.Invoke(node));
    }

    public void UpdateSelect(UpgradeItem node) => selectGo.Active = node == data;
}
