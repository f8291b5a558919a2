/*
 * Shows an item as a picture with its amount, in one of two layouts. Framed or Inline builds the
 * widgets, and the private constructor keeps the ones that change and adds the layout as its
 * child. The base's SetData then reaches Draw, which only swaps sprites and text.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>An icon and an amount.</summary>
public sealed class BasicItemView : IItemView
{
    readonly Image imageIcon;
    /// <summary>
    /// Null for an inline view, which has no frame.
    /// </summary>
    readonly Image? imageBg;
    readonly Label textQuantity;

    BasicItemView(Widget layout, Image imageIcon, Image? imageBg, Label textQuantity)
    {
        (this.imageIcon, this.imageBg, this.textQuantity) = (imageIcon, imageBg, textQuantity);
        AddChild(layout);
    }

    public override ItemViewType ItemViewType => ItemViewType.Basic;

    public static BasicItemView Framed()
    {
        var (picture, amount) = (new FramedPicture(FramedPicture.Loose), Strong().At(Anchor.BottomRight, 8, 4));
        // The frame and icon belong to the FramedPicture, which goes on arranging them, while Draw
        // sets their sprites directly.
        return new BasicItemView(Layers(picture, amount).Filling(), picture.Icon, picture.Frame, amount);
    }

    public static BasicItemView Inline(TextStyle style)
    {
        // The icon scales with the text: at a text size of 20 it is 30.
        var (icon, amount) = (Icon(style.Size * 1.5f), Text(style));
        return new BasicItemView(Row(icon, amount).Gapped(5), icon, null, amount);
    }

    /// <summary>The picture of any item, also of the kinds that are never held and so have none of their own.</summary>
    public static string IconOf(BaseItem item) =>
        item.ItemType switch
        {
            ItemType.WatchAds => GlyphPath("intermission"),
            ItemType.OpenMagicBookChest => PathConstants.ShopPicture("chest_book"),
            ItemType.OpenSkinChest => PathConstants.ShopPicture("chest_skin"),
            ItemType.OpenRuneChest => PathConstants.ShopPicture("chest_rune"),
            ItemType.TournamentRank => PathConstants.TournamentRank((int)item.Id),
            _ => PathConstants.Icon(item.ItemType, item.Id),
        };

    public override void SetColorState(bool isActive) => textQuantity.Tint = isActive ? Color.White : Palette.Bad;

    protected override void Draw(BaseItem item)
    {
        imageIcon.Sprite = Load(IconOf(item));
        // Without a background the right-hand side is not evaluated, so no frame sprite is looked
        // up.
        imageBg?.Sprite = Load(PathConstants.FrameBg(item.ItemType, item.Id));
        textQuantity.Text = $"{item.Quantity}";
    }
}
