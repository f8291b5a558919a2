/*
 * Ties a shop item to its button: from which map it is offered, how long its countdown runs and
 * what a tap opens. The constructor is private, so an offer comes from one of the factories;
 * Refresh must then be called to fill the button, and hands it Open as the click action. The
 * item's KeySaveData is the key both to the countdown in CommonUserData and to the count of
 * openings in AnalyticsUserData.
 */
namespace Bannerkeep.Game.Meta.Home;

/// <summary>A bundle, or the premium membership, with its button at the side of the camp.</summary>
public sealed class HomeOffer
{
    /// <summary>The membership appears this many stages before the second chapter.</summary>
    const int PremiumLead = 2;

    readonly ShopItem item;
    readonly int fromMap;

    HomeOffer(string name, ShopItem item, int fromMap, string picture, Hue hue) =>
        (this.item, this.fromMap, Button) = (item, fromMap, new UIButtonBundleItem(picture, hue).Named(name));

    public UIButtonBundleItem Button { get; }

    /// <summary>
    /// False until the clock is synced, since the countdown is measured by it. The map is read
    /// afresh on each call, and a player who has the membership is no longer offered it.
    /// </summary>
    public bool CanShow =>
        TimeManager.IsSyncedTime
        && Save.MapUserData.GetMapCurrent().MapId >= fromMap
        && !(IsMembership && Save.SettingUserData.IsPremiumUser);

    /// <summary>Not opened since the game started.</summary>
    public bool IsUnseen => Save.AnalyticsUserData.CanOpenPopup(item.KeySaveData, canSave: false);

    static BaseUserData Save => BaseUserData.Instance;
    /// <summary>
    /// Read by the factories, so the game data must be loaded before one of them is called.
    /// </summary>
    static ShopScriptableObject Shop => BaseData.Instance.ShopData;

    bool IsMembership => item is ShopPremiumUser;

    public static HomeOffer StarterPack() =>
        new(
            "buttonStarterPack",
            Shop.StarterPack,
            ConfigConstants.MapRequireStarterPack,
            PathConstants.ShopPicture("starter_pack"),
            Palette.Orange
        );

    public static HomeOffer SelectSkinPack() =>
        new(
            "buttonSelectSkinPack",
            Shop.SelectSkin,
            ConfigConstants.MapRequireSelectSkinPack,
            PathConstants.ShopPicture("select_skin"),
            Palette.Green
        );

    public static HomeOffer SelectRunePack() =>
        new(
            "buttonSelectRunePack",
            Shop.SelectRune,
            ConfigConstants.MapRequireSelectRunePack,
            PathConstants.ShopPicture("select_rune"),
            Palette.Blue
        );

    public static HomeOffer Premium() =>
        new(
            "buttonUserPremium",
            Shop.ShopPremiumUser,
            ConfigConstants.NumberMapBossOffset - PremiumLead,
            PathConstants.ShopPicture("premium"),
            Palette.Purple
        );

    public static void OpenUserInfo() => KqSceneManager.Instance.PopUp(SceneNameConstants.UserInfoScene);

    /// <summary>The countdown starts on the first day that the offer is shown, and never again.</summary>
    public void Refresh()
    {
        // Zero stands for a countdown not yet started, and nothing is stored until CanShow holds.
        // With NumberDayShow at 2, an offer first shown on a Monday ends when Wednesday does.
        var record = Save.CommonUserData;
        if (CanShow && record.GetLong(item.KeySaveData) == 0)
            record.SetLong(
                item.KeySaveData,
                TimeManager.EndTimeOfDaySeconds + item.NumberDayShow * ConfigConstants.TimeOfDaySeconds
            );

        var secondsLeft = TimeManager.GetTimeRemainInSeconds(record.GetLong(item.KeySaveData));
        Button.SetData(CanShow, GameLocalize.GetText(item.NameKey), secondsLeft, Open, item.SaleOffPercent);
    }

    public void Open()
    {
        // Counted before the branch, so that opening the membership counts as well; IsUnseen asks
        // by the same key.
        Save.AnalyticsUserData.AddNumberOpenPopup(item.KeySaveData, canSave: false);
        if (IsMembership)
        {
            OpenUserInfo();
            return;
        }

        SceneUtils.ShowBuyPopup(
            GameLocalize.GetText(item.DetailsKey),
            item.AnalyticsSource,
            item.KeySaveData,
            GameLocalize.GetText(item.NameKey),
            rewards: item.Rewards,
            spends: [item.BuyItem.SpendItem]
        );
    }
}
