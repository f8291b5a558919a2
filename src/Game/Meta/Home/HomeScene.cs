namespace Bannerkeep.Game.Meta.Home;

/// <summary>The camp: the hub from which every other screen is reached.</summary>
public sealed partial class HomeScene : KqController
{
    const float BadgeDelay = 0.2f;

    static readonly WorldLocal<bool> isGoingOtherScene = new(() => false);
    static readonly BadgeType[] Badges =
    [
        BadgeType.Shop,
        BadgeType.Hero,
        BadgeType.DailyGift,
        BadgeType.Quest,
        BadgeType.IdleReward,
        BadgeType.Upgrade,
    ];

    readonly List<UIHomeButton> buttons;
    readonly HomeUnitController homeUnitController;
    readonly UIHomeProfile buttonUserInfo;

    /// <summary>In the order in which they may offer themselves.</summary>
    readonly List<Offer> offers;

    /// <summary>Set by a screen that closes only to open another, so that no invitation comes between the two.</summary>
    public static bool IsGoingOtherScene
    {
        get => isGoingOtherScene.Value;
        set => isGoingOtherScene.Value = value;
    }

    static BaseUserData Save => BaseUserData.Instance;
    static KqSceneManager Manager => KqSceneManager.Instance;

    public void UpdateBadge() => Array.ForEach(Badges, type => BadgeController.UpdateBadge(type));

    public override void OnShow()
    {
        Save.UpgradeUserData.CalculateStarUse();
        Save.CheckAndSaveData();
        CallAfter(BadgeDelay, UpdateBadge);
    }

    public override void OnFocus(bool isFocus)
    {
        if (!isFocus)
            return;

        // A popup that makes way for another never disables this screen, so no activation would clear the flag.
        IsGoingOtherScene = false;
        Refresh();
        UpdateBadge();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameSetup.IsSpeedUp = false;
        Manager.DestroyScenesFrom(SceneNameConstants.BattleScene);
    }

    protected override void OnStart()
    {
        buttons.ForEach(button => button.SetData(HandleOnClickHomeButton));
        GameSound.InstanceOrNull?.PlayMusic(SceneNameConstants.HomeScene);
        GameSound.InstanceOrNull?.SetTarget(homeUnitController.Node);
        base.OnStart();
    }

    protected override void OnEnableFS()
    {
        GameSetup.IsBattle = false;
        Save.CurrencyUserData.RefreshData();
        Save.HomeUserData.RefreshData();
        Save.QuestUserData.CheckResetDailyQuest();
        Manager.HideLoading(isForceHide: true);
        Refresh();
        homeUnitController.Init();
        Save.CheckAndSaveData();
        CheckShowPopup();
    }

    void Refresh()
    {
        buttonUserInfo.Refresh();
        buttons.ForEach(button => button.RefreshLock());
        offers.ForEach(SetDataShowBundle);
    }
}
