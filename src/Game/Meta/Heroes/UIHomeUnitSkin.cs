namespace Bannerkeep.Game.Meta.Heroes;

/// <summary>The skins tab. A tap tries a skin on; from there it can be bought, worn and awakened.</summary>
public sealed partial class UIHomeUnitSkin : TabbarContentWidget
{
    const float IncompleteSetAlpha = 0.5f;
    const string Source = AnalyticsConstants.home_unit_skin;

    readonly List<UIHomeUnitSkinItem> skinItems;
    readonly Label textSkinName;
    readonly Label textSkinDetails;
    readonly Label textSkinFullDetails;
    readonly UIButtonBuyCommon uiButtonBuy;
    readonly UIUnlockCondition unlockCondition;
    readonly UIBaseButton buttonEquip;
    readonly UIButtonBuyItem buttonAwaken;
    readonly Widget wornGo;

    static BaseUserData Save => BaseUserData.Instance;
    static UnitItemData Hero => SelectHeroScene.Hero;

    /// <summary>The look being tried on, or else the one worn.</summary>
    static UnitNameType Selected => Hero.CalculateSkinType;

    public override void LoadData()
    {
        var looks = Hero.GetAllSkins();
        foreach (var (index, slot) in skinItems.Index())
        {
            slot.Active = index < looks.Count;
            if (slot.Active)
                Fill(slot, looks[index]);
        }

        var skin = Hero.GetOrCreateSkin(Selected);
        Describe(skin);
        ShowOffer(skin);
        wornGo.Active = Selected == Hero.SkinType;
        buttonEquip.Active = skin.IsUnlocked && !wornGo.Active;

        var cost = AwakenCost(skin);
        buttonAwaken.Active = cost is not null;
        if (cost is not null)
            buttonAwaken.SetData(cost, alwayActive: true, Awaken);
    }

    protected override void OnDisable()
    {
        var wasTryingOn = Selected != Hero.SkinType;
        Hero.SkinSelectedTemp = UnitNameType.None;

        // Another tab has taken over, and the hero is still in view.
        if (wasTryingOn && !Active)
            EventDispatcher.Post(EventID.OnSelectSkin, Selected);
    }

    /// <summary>The stage that has to be won before a skin is on sale, if there is one.</summary>
    static int MapRequired(UnitSkinItemData skin) =>
        skin.IsUnlocked ? DataUtils.Unlocked : DataUtils.CheckUnlockSkin((UnitNameType)skin.Id);

    /// <summary>Null for a skin that is not owned, is the hero's plain one, is fully awake, or has no bonus to raise.</summary>
    static BaseItem? AwakenCost(UnitSkinItemData skin) =>
        skin.IsUnlocked
        && (UnitNameType)skin.Id != GamePlayUtils.GetSkinDefault(Hero.UnitType)
        && skin.GetStats().Stats.Count > 0
            ? skin.GetNextAwakenSpend()
            : null;

    void Fill(UIHomeUnitSkinItem slot, UnitNameType look)
    {
        var skin = Hero.GetOrCreateSkin(look);
        var isLocked = MapRequired(skin) != DataUtils.Unlocked;
        slot.SetData(skin, look == Selected, look == Hero.SkinType, isLocked, () => TryOn(look));
    }

    void Describe(UnitSkinItemData skin)
    {
        var wearers = Save.UnitUserData.GetNumberEquipSet(Selected);
        textSkinName.Text = UnitSkinService.GetName((int)Selected);
        textSkinDetails.Text = UnitSkinService.GetSkinDetails((int)Selected, skin.Level);
        textSkinFullDetails.Text = UnitSkinService.GetSkinFullDetails((int)Selected, skin.Level, wearers);
        textSkinFullDetails.Opacity = wearers == ConfigConstants.NumberUnitDefault ? 1 : IncompleteSetAlpha;
    }

    /// <summary>A skin not yet owned is on sale, with the stage that would also earn it noted beside the offer.</summary>
    void ShowOffer(UnitSkinItemData skin)
    {
        var map = DataUtils.CheckUnlockSkin((UnitNameType)skin.Id);
        unlockCondition.SetData(
            map != DataUtils.Unlocked,
            GameLocalize.GetTextFormat(LocalizeKey.condition_reach_map, map + 1)
        );

        var offer = BaseData.Instance.ShopData.UnitsHome.Find(entry => entry.FirstReward.Id == skin.Id);
        uiButtonBuy.Active = offer is not null && !skin.IsUnlocked;
        if (offer is not null)
            uiButtonBuy.SetData(offer, Buy, alwayActive: true);
    }

    void TryOn(UnitNameType look)
    {
        Hero.SkinSelectedTemp = look;
        this.PostEvent(EventID.OnSelectSkin, Selected);
        LoadData();
    }

    void Equip()
    {
        if (!Hero.IsSkinUnlocked(Selected))
            return;

        Hero.SelecSkin(Selected);
        Save.CheckAndSaveData();
        LoadData();
    }

    void Buy(ShopItem offer, ShopActionType action)
    {
        var cost = action switch
        {
            ShopActionType.Buy => offer.BuyItem.SpendItem,
            ShopActionType.Free => offer.FreeItem,
            _ => null,
        };
        if (cost is null || !DataUtils.CheckEnoughCurrency(cost))
            return;

        // The price and the skin are saved together, when it is put on.
        var skin = new BaseItem((int)Selected, 1, ItemType.Skin);
        DataUtils.AddSpentData(cost, Source, canSave: false);
        DataUtils.AddData(skin, Source, canSave: false);
        Equip();
        SceneUtils.ShowGiftPopup(skin, callback: _ => SceneUtils.CheckShowRatingPopup());
    }

    void Awaken()
    {
        var skin = Hero.GetOrCreateSkin(Selected);
        if (AwakenCost(skin) is not { } cost || !DataUtils.CheckEnoughCurrency(cost))
            return;

        skin.Level++;
        DataUtils.AddSpentData(cost, Source);
        LoadData();
    }
}
