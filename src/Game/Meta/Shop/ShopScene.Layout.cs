/*
 * Builds the shop's four pages, the tabs that switch between them and the popup around them. One
 * ceremony is shared: the chest page gets it to play, and the scene holds it as its last child,
 * outside the popup, so that it covers the whole shop.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Shop;

public sealed partial class ShopScene
{
    public ShopScene()
    {
        var (gems, gold) = (new UIShopGemContent(), new UIShopGoldContent());
        var (books, chests) = (new UIShopMagicBookContent(), new UIShopChestContent(ceremony));

        // The order must match the numbers of ShopTabType, which OnSet casts to an index:
        // MagicBook is 2 and selects the third tab.
        tabbar = Tabs(
            ShopTab("tabGem", LocalizeKey.gems, gems, ItemType.Gem).With(Badge(BadgeType.ShopGemFree)),
            ShopTab("tabGold", LocalizeKey.golds, gold, ItemType.Gold).With(Badge(BadgeType.ShopGoldFree)),
            Tab(ShopTexts.Books, books, "book").Named("tabBooks"),
            Tab(ShopTexts.Chests, chests, "chest").Named("tabChests").With(Badge(BadgeType.ShopChestFree))
        );
        this.With(
            Popup(
                Ribbon(Title(ShopTexts.Title)),
                CloseButton().Named("buttonBack").Taught(),
                Row(tabbar, Spacer(), new UIGameCurrency(ItemType.Gold, ItemType.Gem)).FillingWidth(),
                Layers(gems, gold, books, chests).Sized(1140, 494)
            ),
            ceremony
        );
    }

    static TabbarTabWidget ShopTab(string name, string key, TabbarContentWidget page, ItemType currency)
    {
        var tab = Tab(key, page, "shop").Named(name);
        // Replaces the general shop picture given to Tab with the icon of the currency.
        tab.SetImage(World.Current.Assets.Sprite(PathConstants.Icon(currency, 0)));
        return tab;
    }
}
