/*
 * Shows one magic book in the shop as a card with its icon, name, description, stock and buy
 * button. The constructor builds the fixed layout once, and SetData then fills it and may be
 * called again whenever the book or the stock changes. Whether the book is unlocked decides the
 * look of the whole card: the padlock row, the gray button, the stock counter and the skin follow
 * from that one answer.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Shop;

/// <summary>A magic book on sale: what it does, how many the player has, and its price.</summary>
public sealed class UIShopMagicBookItem : Widget
{
    readonly Image imageIcon = Icon(70);
    readonly Image imageMiniIcon = Icon(22);
    readonly Label textName = Strong().Aligned(Align.Start);
    readonly Label textDescription = Text(TextStyles.Note).Wrapping().Aligned(Align.Start);
    readonly Label textNumber = Small();
    readonly Label textUnlock = Small().Colored(Palette.PaleGold);
    readonly Widget lockGo;
    readonly Widget ownedGo;
    readonly UIButtonBuyItem buttonBuy = new UIButtonBuyItem().OncePerDoubleClick();

    public UIShopMagicBookItem()
    {
        lockGo = Row(Glyph("lock", 22), textUnlock).Gapped(3);
        ownedGo = Row(imageMiniIcon, textNumber).Gapped(4).Skinned(Skins.Groove).Padded(9, 2);
        this.Skinned(Skins.Card)
            .Padded(10, 6, 12, 9)
            .Tall(92)
            .FillingWidth()
            .With(
                Row(
                        imageIcon,
                        Column(
                                Row(textName, ownedGo, Spacer(), lockGo).Gapped(8).FillingWidth(),
                                textDescription.Growing()
                            )
                            .Gapped(0)
                            .Growing(),
                        buttonBuy.AtLeast(100).Padded(8, 4, 10, 10).Tall(54)
                    )
                    .Gapped(10)
                    .Filling()
            );
    }

    /// <summary>
    /// The definition and the player's stock come in separately. A purchase hands only the
    /// definition to onBuy, so the caller has to call this again for the card to show a new
    /// quantity.
    /// </summary>
    public void SetData(MagicBookItemData book, MagicBookItem stock, Action<MagicBookItemData> onBuy)
    {
        imageIcon.Sprite = imageMiniIcon.Sprite = book.Icon;
        textName.Text = book.Rewad.GetItemName();
        textDescription.Text = book.Rewad.GetDescription();
        textNumber.Text = $"{stock.Quantity}";
        buttonBuy.SetData(book.BuyItem.SpendItem, alwayActive: true, () => onBuy(book));

        var map = DataUtils.CheckCanUnlockMagicBook(book.MagicBookType);
        // One comparison drives both the padlock and the gray button, and the lines below read
        // lockGo.Active, so it has to be set before them.
        lockGo.Active = buttonBuy.Gray = map != DataUtils.Unlocked;

        // A locked book is seldom owned, and its condition needs the room.
        ownedGo.Active = !lockGo.Active || stock.Quantity > 0;
        // The map index counts from zero and the player's from one, so index 4 reads as map 5. For
        // an unlocked book the number means nothing, but the label sits inside the hidden lockGo.
        textUnlock.Text = GameLocalize.GetTextFormat(LocalizeKey.require_pass_map, map + 1);
        Skin = lockGo.Active ? Skins.Raised(Palette.Navy, lip: 4) : Skins.Card;
    }
}
