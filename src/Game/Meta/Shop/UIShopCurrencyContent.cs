/*
 * Shows a fixed list of offers as a row of cards, where each card belongs to the offer at the same
 * position. LoadData fills the cards, marks the best value and updates the badge, and it runs
 * again after a purchase. The gem and gold pages differ only in the offers, card type, badge and
 * hint that they pass to the constructor.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Shop;

/// <summary>A shelf of offers for one currency, from the free one to the largest.</summary>
public abstract class UIShopCurrencyContent : TabbarContentWidget
{
    readonly List<ShopItem> items;
    readonly List<UIShopCurrencyItem> uiItems;
    readonly BadgeType badge;

    protected UIShopCurrencyContent(
        List<ShopItem> items,
        Func<UIShopCurrencyItem> newView,
        BadgeType badge,
        string hintKey
    )
    {
        (this.items, this.badge) = (items, badge);
        // One card for each offer, in the same order; LoadData pairs the two lists by position and
        // relies on this.
        uiItems = items.ConvertAll(offer => newView().Named($"offer{offer.Id}").Growing());
        AddChild(
            Column(Row([.. uiItems]).Growing(), Well(Row(Glyph("tip", 34), Body(hintKey))).Padded(10).FillingWidth())
                .Filling()
        );
    }

    public override void LoadData()
    {
        // With discounts of 0, 10, 25 and 25, MaxBy picks the first 25. Without any discount it
        // gives null, and no card is marked.
        var bestValue = items.Where(offer => offer.SaleOffPercent > 0).MaxBy(offer => offer.SaleOffPercent);
        foreach (var (view, offer) in uiItems.Zip(items))
            view.SetData(offer, HandleClickItem, isBestValue: offer == bestValue);
        BadgeController.UpdateBadge(badge);
    }

    /// <summary>
    /// The callback ignores the result, so the shelf is reloaded after a failed purchase as well.
    /// </summary>
    void HandleClickItem(ShopItem offer, ShopActionType action) =>
        DataUtils.ClickBuyItem(
            offer.Rewards,
            offer,
            (_, _, _) => LoadData(),
            offer.AnalyticsSource,
            isAds: action == ShopActionType.Ads
        );
}

/// <summary>The shop's gems.</summary>
public sealed class UIShopGemContent()
    : UIShopCurrencyContent(
        BaseData.Instance.ShopData.Gems,
        () => new UIShopGemItem(),
        BadgeType.ShopGemFree,
        ShopTexts.GemsHint
    );

/// <summary>The shop's gold.</summary>
public sealed class UIShopGoldContent()
    : UIShopCurrencyContent(
        BaseData.Instance.ShopData.Golds,
        () => new UIShopGoldItem(),
        BadgeType.ShopGoldFree,
        ShopTexts.GoldHint
    );
