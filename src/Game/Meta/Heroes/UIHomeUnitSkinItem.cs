/*
 * Shows one skin as a tappable portrait with three marks, built once and filled by SetData. The
 * marks follow the flags that the caller passes, while the grey and the fading follow the skin's
 * own IsUnlocked.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Heroes;

/// <summary>One skin's portrait: grey and faded until it is owned, ticked while it is worn.</summary>
public sealed class UIHomeUnitSkinItem : UIBaseButton
{
    const float Side = 108;

    readonly IItemView itemView;
    readonly Widget selectGo;
    readonly Widget equipedGo;
    /// <summary>
    /// Shares the top right corner with the tick, so the two overlap if both flags are passed as
    /// true.
    /// </summary>
    readonly Widget lockedGo;

    public UIHomeUnitSkinItem() =>
        this.With(
            itemView = ItemPicture(Side),
            selectGo = Selection(),
            equipedGo = Glyph("check", 34).Pinned(Anchor.TopRight, -8, -8),
            lockedGo = Glyph("lock", 30).Pinned(Anchor.TopRight, -6, -6)
        );

    public void SetData(UnitSkinItemData skin, bool selected, bool equipped, bool locked, Action onClick)
    {
        itemView.SetData(new BaseItem(skin.Id, skin.Level, ItemType.Skin));
        (selectGo.Active, equipedGo.Active, lockedGo.Active) = (selected, equipped, locked);
        this.Does(onClick);
        SetGrayScale(!skin.IsUnlocked);
        SetAlpha(skin.IsUnlocked);
    }
}
