/*
 * Lists the books that can be opened, chosen once at construction, with one card for each at the
 * same position. LoadData pairs each card with its book and the player's own copy from the save. A
 * purchase checks the price and the map, then spends, grants, redraws the cards, posts the event
 * and saves.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Shop;

/// <summary>The shop's magic books, sold one at a time.</summary>
public sealed class UIShopMagicBookContent : TabbarContentWidget
{
    readonly List<MagicBookItemData> books = BaseData.Instance.MagicBookData.Magicbooks.FindAll(book => book.CanOpen);
    readonly List<UIShopMagicBookItem> items;

    public UIShopMagicBookContent()
    {
        items = books.ConvertAll(book => new UIShopMagicBookItem().Named($"book{book.MagicBookType}"));
        var shelves = Cells(2, [.. items]);
        shelves.Gap = 8;
        AddChild(Scrolling(shelves).Filling());
    }

    static BaseUserData Save => BaseUserData.Instance;

    public override void LoadData()
    {
        foreach (var (view, book) in items.Zip(books))
            view.SetData(book, Save.MagicBookUserData.GetMagicBook(book.MagicBookType), HandleOnClickBuy);
    }

    void HandleOnClickBuy(MagicBookItemData book)
    {
        // This check and the one on the map come before any spending, so a refused purchase
        // changes nothing.
        if (!DataUtils.CheckEnoughCurrency(book.BuyItem.SpendItem))
            return;

        var map = DataUtils.CheckCanUnlockMagicBook(book.MagicBookType);
        if (map != DataUtils.Unlocked)
        {
            // The text adds 1 to the map, so a result of 4 is shown as 5.
            SceneUtils.ShowNotifyPopup(GameLocalize.GetTextFormat(LocalizeKey.notice_passed_map, map + 1));
            return;
        }

        // Not saved on its own, since a save at this point would hold the payment without the
        // book.
        DataUtils.AddSpentData(book.BuyItem.SpendItem, AnalyticsConstants.shop_magic_book, canSave: false);
        DataUtils.AddData(book.Rewad, AnalyticsConstants.shop_magic_book);
        LoadData();
        UIHUDTextManager.Instance.ShowTextItems(book.Rewad);
        this.PostEvent(EventID.BuyMagicBook, book);
        // Comes after the event, so that what listeners change while handling it is saved too.
        Save.CheckAndSaveData();
    }
}
