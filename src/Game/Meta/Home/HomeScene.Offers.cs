/*
 * Holds the conditions, click actions and countdowns of the offers at the side of the camp. The
 * constructor of the scene binds them into Offer records, so that SetDataShowBundle and
 * InviteToOffer can treat bundles and membership alike. KeySaveData of the item is the key both to
 * the countdown in CommonUserData and to the count of openings in AnalyticsUserData.
 */
namespace Bannerkeep.Game.Meta.Home;

// The bundles and the premium membership, whose buttons stand at the side of the camp.
public sealed partial class HomeScene
{
    /// <summary>The membership appears this many stages before the second chapter.</summary>
    const int PremiumLead = 2;

    static ShopScriptableObject Shop => BaseData.Instance.ShopData;

    static bool CanShowStarterPack() => HasReached(ConfigConstants.MapRequireStarterPack);

    static bool CanShowSelectSkinPack() => HasReached(ConfigConstants.MapRequireSelectSkinPack);

    static bool CanShowSelectRunePack() => HasReached(ConfigConstants.MapRequireSelectRunePack);

    /// <summary>
    /// With NumberMapBossOffset at 10, the membership would be offered from map id 8 on, until the
    /// player has it.
    /// </summary>
    static bool CanShowPremium() =>
        !Save.SettingUserData.IsPremiumUser && HasReached(ConfigConstants.NumberMapBossOffset - PremiumLead);

    /// <summary>
    /// An unsynced clock hides an offer whatever the map, as its countdown could not be measured.
    /// </summary>
    static bool HasReached(int map) => TimeManager.IsSyncedTime && Save.MapUserData.GetMapCurrent().MapId >= map;

    public static void HandleClickStarterPack() => ShowBundle(Shop.StarterPack);

    public static void HandleClickSelectSkinPack() => ShowBundle(Shop.SelectSkin);

    public static void HandleClickRunePack() => ShowBundle(Shop.SelectRune);

    public static void HandleClickUserInfo() => Manager.PopUp(SceneNameConstants.UserInfoScene);

    static void ShowBundle(ShopItem bundle)
    {
        // IsUnseen asks by this same key, so the count is what marks a bundle as opened.
        Save.AnalyticsUserData.AddNumberOpenPopup(bundle.KeySaveData, canSave: false);
        SceneUtils.ShowBuyPopup(
            GameLocalize.GetText(bundle.DetailsKey),
            bundle.AnalyticsSource,
            bundle.KeySaveData,
            GameLocalize.GetText(bundle.NameKey),
            rewards: bundle.Rewards,
            spends: [bundle.BuyItem.SpendItem]
        );
    }

    /// <summary>The countdown starts on the first day that the offer is shown, and never again.</summary>
    static void SetDataShowBundle(Offer offer)
    {
        // Zero means not yet started, and the end is written only then, so later calls keep it.
        // With NumberDayShow at 0, the offer would end with the day on which it is first shown.
        var (item, record) = (offer.Item, Save.CommonUserData);
        if (offer.CanShow() && record.GetLong(item.KeySaveData) == 0)
            record.SetLong(
                item.KeySaveData,
                TimeManager.EndTimeOfDaySeconds + item.NumberDayShow * ConfigConstants.TimeOfDaySeconds
            );

        var secondsLeft = TimeManager.GetTimeRemainInSeconds(record.GetLong(item.KeySaveData));
        offer.Button.SetData(offer.CanShow(), text: "", secondsLeft, offer.Open, item.SaleOffPercent);
    }

    /// <summary>
    /// CanShow is a function, not a stored answer, so the clock and the map are read at each call.
    /// </summary>
    sealed record Offer(ShopItem Item, UIButtonBundleItem Button, Func<bool> CanShow, Action Open)
    {
        /// <summary>Not opened since the game started.</summary>
        public bool IsUnseen => Save.AnalyticsUserData.CanOpenPopup(Item.KeySaveData, canSave: false);
    }
}
