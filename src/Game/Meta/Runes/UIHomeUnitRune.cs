/*
 * Keeps the bag, the hero's slots and the two workbenches in step around one rune, runeSelected. A
 * clicked rune goes through HandleOnClickRune to Focus, which passes it to the slots, the list,
 * the menu, the details and an open compose panel. The menu's choice comes back to
 * HandleOnClickMenu, which sends it to the slots or opens a workbench. Once the bag has changed,
 * LoadData runs as the callback and reads it again.
 */
namespace Bannerkeep.Game.Meta.Runes;

/// <summary>The rune tab: the bag and the rune in focus. It drives the hero's slots and the two workbenches.</summary>
public sealed partial class UIHomeUnitRune : TabbarContentWidget
{
    readonly UIListRune uiList;
    readonly UIMenuRune uiMenu;
    readonly UIRuneDetails uiDetails;
    readonly UIRuneEquip uiEquip;
    readonly UIRuneCompose uiCompose;
    readonly UIRuneSell uiSell;
    readonly Label textNumberExtend;
    readonly Widget emptyGo;
    readonly UIBaseButton buttonShop;
    readonly UIBaseButton buttonGet;
    /// <summary>
    /// Null while no rune is in focus. It outlives LoadData, so a rune that was just equipped or
    /// raised stays in focus.
    /// </summary>
    RuneItem? runeSelected;
    List<RuneItem> runes = [];

    static RuneUserData Bag => BaseUserData.Instance.RuneUserData;

    public override void LoadData()
    {
        RefeshRunes();
        uiList.SetData(runes);
        AutoSelectRune();
    }

    /// <param name="rune">Null for an empty slot.</param>
    public void HandleOnClickRune(RuneItem? rune)
    {
        if (rune is null || (uiCompose.Active && !rune.CanCompose))
            return;

        // The sale hears of the click before Focus does, because Focus redraws the list from the
        // runes selected for sale.
        if (uiSell.Active)
            uiSell.OnClickRune(rune);
        Focus(rune);
    }

    protected override void OnEnable()
    {
        if (!Bag.CanRefresh)
            return;

        // The flag is taken down before loading, so the next time the tab is enabled it does not
        // load again without need.
        Bag.CanRefresh = false;
        LoadData();
    }

    protected override void OnDisable()
    {
        // Cleared before the panels close, because closing the compose panel redraws the list,
        // which should then mark no rune.
        runeSelected = null;
        uiEquip.UpdateRuneSelected(null);
        uiEquip.CancelPick();
        ClosePanels();
    }

    static void GoToChests() => SceneUtils.GoToShop(ShopTabType.Chest);

    void RefeshRunes()
    {
        // AutoSelectRune relies on this order: the first rune is the strongest and the last the
        // weakest.
        runes = [.. Bag.GetAll(UnitType.None).OrderByDescending(rune => rune.Star).ThenByDescending(rune => rune.Id)];
        textNumberExtend.Text = $"{runes.Count}/{Bag.NumberSLotMax}";
        (emptyGo.Active, buttonGet.Active) = (runes.Count == 0, runes.Count > 0);
    }

    /// <summary>With no rune in focus, takes the strongest; or the weakest, while selling.</summary>
    void AutoSelectRune() => Focus(runeSelected ?? (uiSell.Active ? runes.LastOrDefault() : runes.FirstOrDefault()));

    void Focus(RuneItem? rune)
    {
        runeSelected = rune;
        uiMenu.Active = uiDetails.Active = rune is not null;
        uiEquip.CancelPickOfGoneRune();
        uiEquip.UpdateRuneSelected(rune);
        UpdateListLook();
        if (rune is null)
            return;

        uiMenu.SetData(rune, HandleOnClickMenu);
        uiDetails.SetData(rune);
        // An open compose panel follows the focus. This also hands it the new list after a
        // LoadData.
        if (uiCompose.Active)
            uiCompose.SetData(rune, runes, HandleOnComposeComplete);
    }

    void UpdateListLook() =>
        uiList.UpdateLook(
            uiSell.Active ? uiSell.RunesSelected : runes.Where(rune => rune == runeSelected),
            uiCompose.Active
        );

    void ClosePanels() => uiCompose.Active = uiSell.Active = false;

    void HandleOnClickMenu(RuneItem rune, RuneActionType action)
    {
        switch (action)
        {
            // A sale is laid out from the bag as it stood, and a rune that goes onto a hero or comes off one changes it.
            case RuneActionType.Equip:
                uiSell.Active = false;
                uiEquip.ShowEquipRune(rune, LoadData);
                break;
            case RuneActionType.Unequip:
                uiSell.Active = false;
                uiEquip.UnequipRune(rune, LoadData);
                break;
            case RuneActionType.Compose:
                uiSell.Active = false;
                // Opened before Focus, which fills the panel only while it is active.
                uiCompose.Active = true;
                Focus(rune);
                break;
            case RuneActionType.Sell:
                uiCompose.Active = false;
                uiSell.Active = true;
                uiSell.SetData(rune, runes, HandleOnSellComplete);
                break;
        }
    }

    void HandleOnSellComplete()
    {
        // The rune in focus may be among those sold, so it is forgotten and LoadData picks
        // another.
        runeSelected = null;
        LoadData();
    }

    void HandleOnComposeComplete()
    {
        LoadData();
        // The raised rune is still the one in focus, so its new star count can be read here.
        if (runeSelected?.Star == ConfigConstants.MaxRuneStar)
            SceneUtils.CheckShowRatingPopup();
    }
}
