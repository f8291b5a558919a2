/*
 * Builds the picture of one calendar day and recolours it as its state changes. The constructor
 * stacks the layers once and fixes what stays the same: the day number, the click and whether the
 * day is grand. SetData can then be called again and again; it swaps the skin, tint and gift
 * picture and switches the claim frame and the tick on or off.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Gifts;

/// <summary>One day of the gift calendar: ticked off, waiting to be claimed, or still to come.</summary>
public sealed class UICheckIn : UIBaseButton
{
    const float ClaimedOpacity = 0.8f;

    static readonly Color StillToCome = new(0.5f, 0.5f, 0.5f);

    readonly bool isGrand;
    readonly IItemView itemView = ItemPicture(76);
    readonly Image icon = new();
    readonly Widget claimGo = Selection();
    readonly Widget claimedGo = Layers(Glyph("check", 24))
        .Skinned(Skins.Disc(Palette.Parchment))
        .Padded(0, 0, 0, 3)
        .Sized(38);

    public UICheckIn(int index, bool isGrand, Action<int> onClick)
    {
        this.isGrand = isGrand;
        var textDay = new Label(isGrand ? TextStyles.Gilded(26) : TextStyles.Strong, $"{index + 1}");
        // The index counts from zero and only the display adds one: index 0 reads "1" and is named
        // day1, while onClick still receives 0.
        this.Named($"day{index + 1}")
            .Filling()
            .Does(() => onClick(index))
            .With(
                icon.Filling(),
                itemView.At(Anchor.Center, 14, -2),
                claimedGo.Pinned(Anchor.BottomLeft, 6, 9),
                textDay.Pinned(Anchor.TopLeft, 10, 5),
                claimGo
            );
    }

    public void SetData(BaseItem gift, bool canClaim, bool claimed)
    {
        // The first match wins, so the state outranks the grand look: a grand day that can be
        // claimed is amber, and purple shows only while it is still to come.
        var hue =
            claimed ? Palette.Green
            : canClaim ? Palette.Amber
            : isGrand ? Palette.Purple
            : Palette.Slate;
        (icon.Skin, icon.Tint) = (
            Skins.Raised(hue, radius: 14, lip: 4),
            canClaim || claimed ? Color.White : StillToCome
        );
        itemView.SetData(gift);
        itemView.Opacity = claimed ? ClaimedOpacity : 1;
        (claimGo.Active, claimedGo.Active) = (canClaim, claimed);
    }
}
