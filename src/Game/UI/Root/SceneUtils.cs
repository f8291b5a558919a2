namespace Bannerkeep.Game.UI.Root;

/// <summary>How any screen opens the common popups and the other screens, and starts and leaves battles.</summary>
public static partial class SceneUtils
{
    static KqSceneManager Manager => KqSceneManager.Instance;
    static BaseUserData Save => BaseUserData.Instance;

    public static void OpenSetting() => Manager.PopUp(SceneNameConstants.SettingScene);

    public static void ShowInputNameScene(Action<string>? callback) =>
        Manager.PopUp(
            SceneNameConstants.InputNameScene,
            onDeactive: popup => callback?.Invoke(((InputNameScene)popup).InputName)
        );

    public static void GoToShop(
        ShopTabType shopTabType = ShopTabType.None,
        Action? active = null,
        Action? deactive = null
    )
    {
        object? tab = shopTabType == ShopTabType.None ? null : shopTabType;
        if (Manager.IsSceneInAnyStack(SceneNameConstants.ShopScene))
        {
            Manager.GetController(SceneNameConstants.ShopScene)?.OnSet(tab);
        }
        else if (Manager.SceneActiveCount > 1)
        {
            HomeScene.IsGoingOtherScene = true;
            Manager.Close(callback: Open);
        }
        else
        {
            Open();
        }

        void Open() => Manager.PopUp(SceneNameConstants.ShopScene, tab, _ => active?.Invoke(), _ => deactive?.Invoke());
    }

    /// <summary>Asks for a rating, once in a player's life, if there is a store to leave it in.</summary>
    public static void CheckShowRatingPopup()
    {
        if (Save.SettingUserData.IsRatingShowed || !GameSetup.HasStore)
            return;

        Save.SettingUserData.IsRatingShowed = true;

        // The native prompt is the platform's to show, and a desktop has none.
        if (!GameRemoteConfig.GetValue(GameRemoteConfig.home_rating_native, false))
            Manager.PopUp(SceneNameConstants.RatingPopupScene);
        GameAnalytics.ShowRating();
    }

    /// <summary>Calls back once the rune bag has room, offering a larger one if it is full. A refusal calls nothing.</summary>
    public static void CheckExtendRuneBag(Action<bool>? callback)
    {
        var bag = Save.RuneUserData;
        if (bag.NumberSlotCurrent < bag.NumberSLotMax)
        {
            callback?.Invoke(true);
            return;
        }

        var cost = bag.GetExtendCost();
        ShowBuyPopup(
            GameLocalize.GetTextFormat(
                LocalizeKey.require_expand_bag,
                "",
                cost.GetItemName(),
                bag.NumberExtendMultiplier()
            ),
            AnalyticsConstants.rune_extend,
            callback: bought =>
            {
                if (bought is not null)
                    callback?.Invoke(true);
            },
            rewards: [bag.GetExtendReward()],
            spends: [cost]
        );
    }

    /// <summary>Builds the screens anew, for a save that has been replaced under them.</summary>
    public static void RestartGame()
    {
        Manager.Close(immediate: true);
        if (Manager.IsSceneInAnyStack(SceneNameConstants.HomeScene))
            Manager.Reset();
        else
            GoGome();
        GameSetup.Reload();
    }

    public static void GoGome(bool canShowLoading = true, bool canShowBg = true, bool showLoadingBar = false)
    {
        if (canShowBg)
            Manager.ShowLoading(showBg: true, showLoadingBar);
        Manager.GoHome();
    }
}
