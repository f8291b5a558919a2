/*
 * Checks the shop in three parts: the offers on shelves, the packs with the premium membership,
 * and the refill of campaign energy. Shelved offers and packs go through CheckOffer, which differs
 * only in the Expansion it is given, and shelves then have their goods checked by CheckShelf. The
 * membership skips CheckOffer: CheckHomeOffers checks its key and texts along with those of the
 * packs, and CheckPremium its rewards.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every offer grants something, can be had in exactly one way, and has its texts.</summary>
sealed class ShopRule : IRule
{
    public void Check(Inspection content)
    {
        if (content.Load<ShopScriptableObject>(PathConstants.ShopScriptableObject) is not { } shop)
            return;

        ShopItem[] shelved = [.. shop.UnitsHome, .. shop.Chests, .. shop.Gems, .. shop.Golds];
        foreach (var offer in shelved)
            CheckOffer(content, offer, Expansion.Chests);
        // Only free items that CanFree accepts are compared, so the keys of other offers cannot
        // clash. The four shelves are compared together, not one by one.
        content.RequireUnique(
            shelved.Select(offer => offer.FreeItem).Where(free => free.CanFree),
            free => free.KeySaveTime,
            "keySaveTime"
        );

        CheckShelf(content, shop.UnitsHome, [ItemType.Skin]);
        CheckShelf(content, shop.Chests, [ItemType.OpenRuneChest, ItemType.OpenMagicBookChest, ItemType.OpenSkinChest]);
        CheckShelf(content, shop.Gems, [ItemType.Gem], LocalizeKey.GetShopGemName);
        CheckShelf(content, shop.Golds, [ItemType.Gold], LocalizeKey.GetShopGoldName);

        ShopItem[] packs = [shop.StarterPack, shop.SelectSkin, shop.SelectRune];
        foreach (var pack in packs)
            CheckOffer(content, pack, Expansion.ChestsAndPacks);
        CheckHomeOffers(content, [.. packs, shop.ShopPremiumUser]);
        CheckPremium(content, shop.ShopPremiumUser);

        var refill = shop.CampaignEnergy;
        // The energy must be the first reward, though others may follow it, and at least one price
        // is needed.
        var isRefill = refill is { Rewards: [{ ItemType: ItemType.CampaignEnergy }, ..], Spends: [_, ..] };
        content.Require(
            isRefill,
            content.Field(shop, nameof(shop.CampaignEnergy)),
            "the refill must give CampaignEnergy and have a price"
        );
        content.RequireRewards(refill.Rewards);
        content.RequirePrices(refill.Spends, inBuyPopup: true);
    }

    static void CheckOffer(Inspection content, ShopItem offer, Expansion expansion)
    {
        content.RequireAny(offer.Rewards, offer, nameof(offer.Rewards));
        content.RequireRewards(offer.Rewards, expansion);
        // The range stops one short of the whole, so a sale can never take off the full price.
        content.RequireBetween(offer.SaleOffPercent, 0, Percent.Whole - 1, offer, nameof(offer.SaleOffPercent));
        // An empty key means that the offer has no such text, which is allowed here but not for
        // the offers on the home screen.
        foreach (var key in new[] { offer.NameKey, offer.DetailsKey }.Where(key => key != ""))
            content.RequireText(key, key);

        var isFree = offer.CanFree || offer.CanFreeAds;
        // The two must differ: a price alone or a free form alone passes, while both together or
        // neither fails.
        content.Require(
            offer.BuyItem.CanBuy != isFree,
            offer,
            "an offer needs either a price, or a free form with a cycle and a keySaveTime"
        );
        // An offer without a price has already been judged above, so its spend item is not looked
        // at. Only packs are checked as prices shown in the buying popup.
        if (offer.BuyItem.CanBuy)
            content.RequirePrice(
                offer.BuyItem.SpendItem,
                offer.BuyItem,
                inBuyPopup: expansion == Expansion.ChestsAndPacks
            );
        if (isFree)
            content.RequireText(LocalizeKey.GetItemName(offer.FreeItem), offer.FreeItem);
    }

    static void CheckShelf(
        Inspection content,
        List<ShopItem> offers,
        ItemType[] goods,
        Func<long, string>? nameOfId = null
    )
    {
        // Offers without rewards are left out because they have no first reward to test, and
        // CheckOffer has already reported them.
        foreach (var offer in offers.Where(offer => offer.Rewards.Count > 0))
            content.Require(
                goods.Contains(offer.FirstReward.ItemType),
                offer,
                $"the first reward must be {string.Join(" or ", goods)}"
            );
        // Only shelves whose names are made from the id pass a function, so only they need unique
        // ids and a text for each id.
        if (nameOfId is null)
            return;

        content.RequireUnique(offers, offer => offer.Id, "id");
        offers.ForEach(offer => content.RequireText(nameOfId(offer.Id), offer));
    }

    static void CheckHomeOffers(Inspection content, ShopItem[] offers)
    {
        content.RequireUnique(offers, offer => offer.KeySaveData, "keySaveData");
        foreach (var offer in offers)
        {
            content.Require(offer.KeySaveData != "", offer, "an offer on the home screen needs a keySaveData");
            // The key is not filtered for being empty, so both texts are mandatory here.
            content.RequireText(offer.NameKey, content.Field(offer, nameof(offer.NameKey)));
            content.RequireText(offer.DetailsKey, content.Field(offer, nameof(offer.DetailsKey)));
        }
    }

    static void CheckPremium(Inspection content, ShopPremiumUser premium)
    {
        content.RequirePositive(premium.NumberAdsRequire, premium, nameof(premium.NumberAdsRequire));
        content.RequireRewards(premium.Rewards);
        content.Require(
            premium.Rewards.Exists(reward => reward.ItemType == ItemType.Gem),
            premium,
            "the membership's description names its Gem reward, so it needs one"
        );
    }
}
