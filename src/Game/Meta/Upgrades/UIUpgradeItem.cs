using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Upgrades;

/// <summary>One node of a tree: dim and priced until it is bought, then bright in a golden ring.</summary>
public sealed class UIUpgradeItem : UIBaseButton
{
    const float RingShare = 0.07f;

    readonly UpgradeItemView starItem = new();
    readonly Widget selectGo;
    readonly Widget readyGo;
    UpgradeItem? data;

    public UIUpgradeItem(float side)
    {
        GraysWhenDisabled = false;
        this.With(
                starItem.Filling(),
                selectGo = Selection().Hidden(),
                readyGo = Glyph("arrow_up", 26).Pinned(Anchor.TopRight, -9, -7).Breathing()
            )
            .Padded(side * RingShare)
            .Sized(side);
    }

    /// <param name="isReady">It can be bought now.</param>
    public void SetData(UpgradeItem node, bool isReady, Action<UpgradeItem>? onClick)
    {
        data = node;
        starItem.SetData(node);
        starItem.SetUpgraded(node.IsUnlocked, isReady);
        Skin = Skins.Raised(
            node.IsUnlocked ? Palette.Amber
                : isReady ? Palette.Green
                : Palette.Slate,
            lip: 0
        );
        readyGo.Active = isReady && onClick is not null;
        SetButtonData(onClick is not null, () => onClick?.Invoke(node));
    }

    public void UpdateSelect(UpgradeItem node) => selectGo.Active = node == data;
}
