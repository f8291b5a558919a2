/*
 * Opens popups straight through the game's own calls, without going home first. Of covers those
 * that one action opens, and the shots that need a wait, a key or a further tap are written out.
 * Offer and RunOutOfEnergy prepare what their popups show, and Hoard supplies the long reward
 * list.
 */
namespace Bannerkeep.Tools.Gallery.Shots;

/// <summary>The popups that every screen uses.</summary>
sealed class PopupShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("notice", () => SceneUtils.PopupClickItemInfo(new BaseItem(0, ItemType.Crystal))),
            new("popup_intermission", stage => stage.Do(() => new Intermission().Show(ShowAdsType.RewardVideo))),
            new("popup_question", stage => stage.Play("key Escape")),
            Of(
                "rules",
                () =>
                    SceneUtils.ShowRulePopup(
                        GameLocalize.GetTextFormat(LocalizeKey.tournament_rules_desc, 5, 50, 10),
                        "",
                        null,
                        null,
                        false,
                        true
                    )
            ),
            Of("reward", () => SceneUtils.ShowGiftPopup(new BaseItem(0, 250, ItemType.Gold))),
            new("popup_rewards", stage => stage.Do(() => SceneUtils.ShowGiftPopup(Hoard, multiplier: 2)).Wait(1)),
            Of("buy_energy", RunOutOfEnergy),
            Of("choose_rune", () => Offer(BaseData.Instance.ShopData.SelectRune)),
            Of("choose_skin", () => Offer(BaseData.Instance.ShopData.SelectSkin)),
            new("popup_offer", stage => stage.Do(() => Offer(BaseData.Instance.ShopData.SelectSkin)).Tap("uiItems2")),
        ];

    /// <summary>
    /// Mixes plain amounts with items that need an identity. The first number is 0 for currencies
    /// and the like, but names the book, rune, skin or unit where there are several; the second is
    /// the amount. A new list is made at each read.
    /// </summary>
    static List<BaseItem> Hoard =>
        [
            new(0, 12_500, ItemType.Gold),
            new(0, 60, ItemType.Gem),
            new(0, 25, ItemType.Crystal),
            new(0, 2, ItemType.SkinChestKey),
            new(0, 5, ItemType.CampaignEnergy),
            new((int)MagicBookType.Healing, 3, ItemType.MagicBook),
            new(RuneItemData.IdOf(default, 4), 1, ItemType.Rune),
            new((int)UnitNameType.Archer_2, 1, ItemType.Skin),
            new((int)UnitType.Mage, 1, ItemType.Unit),
            new(0, 1, ItemType.OpenRuneChest),
        ];

    /// <summary>
    /// Adds the "popup_" prefix itself, so names are passed without it; the written-out shots must
    /// carry it in full.
    /// </summary>
    static Shot Of(string name, Action open) => new($"popup_{name}", stage => stage.Do(open));

    static string Text(string key) => GameLocalize.GetText(key);

    static void RunOutOfEnergy()
    {
        // Has to come before the battle is asked for: the shot shows what PlayBattle does when no
        // campaign energy is left.
        BaseUserData.Instance.CurrencyUserData.CampaignEnergy = 0;
        SceneUtils.PlayBattle(GameMode.Campaign, DifficultyType.Normal, mapId: 0);
    }

    /// <summary>
    /// Looks up the details and the name by their text keys, and hands the save key and the
    /// analytics source on unchanged. The popup takes a list of costs, so the offer's single price
    /// is wrapped in one.
    /// </summary>
    static void Offer(ShopItem offer) =>
        SceneUtils.ShowBuyPopup(
            Text(offer.DetailsKey),
            offer.AnalyticsSource,
            offer.KeySaveData,
            Text(offer.NameKey),
            rewards: offer.Rewards,
            spends: [offer.BuyItem.SpendItem]
        );
}
