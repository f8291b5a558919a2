using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Shop;

/// <summary>The shop's chests. What one holds is granted and saved before its lid comes off.</summary>
public sealed class UIShopChestContent : TabbarContentWidget
{
    readonly ChestCeremony ceremony;
    readonly List<UIShopChestItem> uiItems;
    readonly ScrollView scrollRect;

    public UIShopChestContent(ChestCeremony ceremony)
    {
        this.ceremony = ceremony;
        uiItems = BaseData.Instance.ShopData.Chests.ConvertAll(chest => new UIShopChestItem(chest, HandleClickItem));
        scrollRect = AddChild(Scrolling(Row([.. uiItems]), Axis.Horizontal).Filling());
    }

    public override void LoadData()
    {
        uiItems.ForEach(view => view.Refresh());

        // The tutorial is about to point at the first chest.
        if (BaseUserData.Instance.CommonUserData.TutorialStep == (int)TutorialStepType.ClickShop)
            scrollRect.ScrollTo(0);
        BadgeController.UpdateBadge(BadgeType.ShopChestFree);
    }

    void HandleClickItem(UIShopChestItem view, ShopActionType action)
    {
        if (view.Kind == ChestKind.Rune)
            SceneUtils.CheckExtendRuneBag(_ => Buy(view, action));
        else
            Buy(view, action);
    }

    void Buy(UIShopChestItem view, ShopActionType action)
    {
        var (chest, usesKey) = (view.Data, action == ShopActionType.Key);
        DataUtils.ClickBuyItem(
            chest.Rewards,
            usesKey ? view.Kind.Key : chest,
            HandleBought,
            chest.AnalyticsSource,
            canShowReward: false,
            isAds: action == ShopActionType.Ads
        );

        void HandleBought(bool success, List<BaseItem> rewards, List<BaseItem> costs)
        {
            if (!success)
                return;

            // Quests hear of it at once, so that quitting during the ceremony loses none of their progress.
            if (usesKey)
                this.PostEvent(view.Kind.OpenedWithKey, rewards);
            BaseUserData.Instance.CheckAndSaveData();
            view.ShowAnimation(ceremony, () => Reveal(rewards));
        }

        void Reveal(List<BaseItem> rewards)
        {
            SceneUtils.ShowGiftPopup(rewards, isCombineGift: false);
            LoadData();
        }
    }
}
