/*
 * Holds the book buttons on a shelf that one button opens and closes. Init wires that button and
 * the shop, AddBook fills the shelf, and ShowAllowance limits the whole panel by the casts left.
 * Whether the shelf is open is not stored apart: IsOpen reads and writes the visibility of
 * contentGo.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>The player's magic books, on a shelf that opens above a button.</summary>
public sealed class UIMagicBookPanel : Widget
{
    const float Size = 80;

    readonly List<UIMagicBookItem> items = [];
    readonly Line shelf = Row().Gapped(9);
    readonly Label textNumber = Small();
    readonly UIBaseButton buttonShop = HudKit.Tile(Glyph("shop", 38));
    readonly UIBaseButton buttonOpenClose = new UIBaseButton(Glyph("book", 54)).Named("buttonOpenClose");
    /// <summary>
    /// The red badge with the casts left. Init decides whether it is seen; ShowAllowance writes its
    /// number either way.
    /// </summary>
    readonly Widget allowanceGo;
    readonly Widget contentGo;

    public UIMagicBookPanel()
    {
        allowanceGo = Layers(textNumber).Skinned(Skins.Disc(Palette.Red)).Padded(7, 0, 7, 3).AtLeast(28).Tall(28);
        contentGo = Row(shelf, buttonShop)
            .Skinned(Skins.Raised(Palette.Navy, radius: 18))
            .Padded(14, 14, 14, 16)
            .Blocking();
        buttonOpenClose
            .Taught(BattleKeys.Books)
            .Skinned(Skins.Raised(Palette.Purple, radius: 20))
            .Padded(0, 0, 0, 6)
            .Sized(Size)
            .With(
                Small(BattleTexts.Books).Pinned(Anchor.Bottom, 0, -16),
                HudKit.KeyCap(BattleKeys.Books).Pinned(Anchor.TopLeft, -4, -6),
                allowanceGo.Pinned(Anchor.TopRight, -8, -8)
            );

        // Clear of the tallest command button.
        contentGo.Offset = new Vector2(0, -(Size + 50));
        // The shelf starts hidden, so IsOpen is false until the first press.
        this.With(buttonOpenClose, contentGo.Pinned(Anchor.BottomRight, -342).Hidden());
    }

    public IReadOnlyList<UIMagicBookItem> Items => items;

    public bool IsOpen
    {
        get => contentGo.Active;
        set => contentGo.Active = value;
    }

    /// <summary>
    /// Call once before use: until then neither the shop nor the open button has a handler.
    /// </summary>
    public void Init(bool showsAllowance, Action onShop)
    {
        allowanceGo.Active = showsAllowance;
        buttonShop.Does(onShop);
        buttonOpenClose.Does(HandleClickOpen);
    }

    /// <summary>
    /// The new item goes both on the shelf, to be drawn, and in the list, which Items and ItemOf
    /// read. Its click passes the item itself, so the caller knows which book was pressed.
    /// </summary>
    public UIMagicBookItem AddBook(MagicBookItemData book, MagicBookItem stock, Action<UIMagicBookItem> onClick)
    {
        var item = shelf.AddChild(new UIMagicBookItem(book, stock));
        item.Does(() => onClick(item));
        items.Add(item);
        return item;
    }

    /// <summary>
    /// Null when no book of that type was added.
    /// </summary>
    public UIMagicBookItem? ItemOf(MagicBookType type) => items.Find(item => item.Data.MagicBookType == type);

    /// <summary>
    /// Goes through the button, so a key and a click share one handler.
    /// </summary>
    public void PressOpenClose() => buttonOpenClose.Press();

    /// <summary>Shows how many casts are left, and puts the books away after the last.</summary>
    public void ShowAllowance(int casts)
    {
        textNumber.Text = $"{casts}";
        buttonOpenClose.SetActive(casts > 0);
        // The &= can only close the shelf: with 3 casts left an open one stays open and a closed
        // one stays closed, while 0 closes it.
        IsOpen &= casts > 0;
    }

    void HandleClickOpen() => IsOpen = !IsOpen;
}
