/*
 * Keeps the runes to be sold in two places that must agree: runesSelected, in the order they were
 * laid out, and the slots of listRune, where gaps may open. AddSlot, RemoveSlot and ClearSlots
 * change both, adjust the reward and end in ShowSelection, which redraws the price and the sell
 * button and raises HighlightChanged. SetData comes first, as it supplies the bag for auto fill
 * and the callback for a finished sale. A sale runs from HandleOnClickSell, through a confirmation
 * for runes with many stars, to Sell.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Runes;

/// <summary>Sells the bag runes that the player lays out on it.</summary>
public sealed class UIRuneSell : RunePanel
{
    const int SlotsInRow = 5;
    const int Slots = 2 * SlotsInRow;

    readonly List<UIRuneItem> listRune =
    [
        .. Enumerable.Range(0, Slots).Select(slot => new UIRuneItem(96).Named($"sellSlot{slot}")),
    ];
    readonly List<RuneItem> runesSelected = [];
    readonly IItemView itemReward = Price(TextStyles.Title).Hidden();
    readonly UIBaseButton buttonAutoFill = Button(HeroText.auto_fill, "sort");
    readonly UIBaseButton buttonSell = Button(Palette.Amber, HeroText.sell, "sell");
    /// <summary>
    /// A copy of the bag in the same order, so that Sell can take sold runes out of it without
    /// changing the caller's list.
    /// </summary>
    List<RuneItem> runes = [];
    /// <summary>
    /// The running price of the laid out runes. It is null after ClearSlots, but taking back the
    /// last rune leaves it at quantity 0, which is why ShowSelection tests for both.
    /// </summary>
    BaseItem? reward;
    Action? sellComplete;

    public UIRuneSell() =>
        Build(
            HeroText.sell_title,
            Palette.Red,
            Well(Cells(SlotsInRow).With(listRune)).Growing(),
            Note(HeroText.sell_hint),
            Layers(itemReward).Tall(54),
            Row(
                buttonAutoFill.Does(HandleOnClickAutoFill),
                buttonSell.AtLeast(220).OncePerDoubleClick().Named("buttonConfirmSell")
            )
        );

    /// <summary>Hears which runes the bag should highlight.</summary>
    public event Action<IReadOnlyList<RuneItem>>? HighlightChanged;

    /// <summary>The runes on the slots, in the order they were laid out.</summary>
    public IReadOnlyList<RuneItem> RunesSelected => runesSelected;

    /// <param name="bag">The strongest rune first.</param>
    public void SetData(RuneItem rune, List<RuneItem> bag, Action onComplete)
    {
        ClearSlots();
        (runes, sellComplete) = ([.. bag], onComplete);
        // AddSlot turns away a rune that cannot be sold, and the panel then starts with empty
        // slots.
        AddSlot(rune);
    }

    /// <summary>Lays a rune out, or takes it back.</summary>
    public void OnClickRune(RuneItem rune)
    {
        if (runesSelected.Contains(rune))
            RemoveSlot(rune);
        else
            AddSlot(rune);
    }

    protected override void OnDisable()
    {
        // Remembered before ClearSlots empties the list. ClearSlots tells the bag to highlight
        // nothing, and the event below then brings the highlight back to this one rune.
        var first = runesSelected.FirstOrDefault();
        ClearSlots();
        runes = [];
        if (first is not null)
            HighlightChanged?.Invoke([first]);
        base.OnDisable();
    }

    /// <summary>Puts a rune on the first empty slot, whatever lies on the slots after it.</summary>
    void AddSlot(RuneItem rune)
    {
        // A worn rune stays on its hero.
        var slot = listRune.Find(cell => cell.Data is null);
        if (!rune.CanSell || slot is null || runesSelected.Contains(rune))
            return;

        runesSelected.Add(rune);
        slot.SetData(rune, selected: false, () => RemoveSlot(rune));
        var price = rune.SellReward();
        // The first price is cloned to make a total of its own, and later prices only add their
        // quantity: 30 and then 50 make 80. This holds only while the runes are paid for in the
        // same item.
        reward = reward is null ? price.GetDataClone<BaseItem>() : reward.SetQuantity(reward.Quantity + price.Quantity);
        ShowSelection();
    }

    /// <summary>Empties the rune's slot and leaves the others where they are.</summary>
    void RemoveSlot(RuneItem rune)
    {
        // Without a slot there is nothing to undo, and going on would subtract a price that is not
        // in the total.
        if (listRune.Find(cell => cell.Data == rune) is not { } slot)
            return;

        runesSelected.Remove(rune);
        slot.SetData(null);
        reward?.SetQuantity(reward.Quantity - rune.SellReward().Quantity);
        ShowSelection();
    }

    void ClearSlots()
    {
        runesSelected.Clear();
        listRune.ForEach(cell => cell.SetData(null));
        reward = null;
        ShowSelection();
    }

    void ShowSelection()
    {
        itemReward.Active = reward is not null;
        if (reward is not null)
            itemReward.SetData(reward);
        else
            itemReward.ClearData();
        buttonSell.SetButtonData(reward is { Quantity: > 0 }, HandleOnClickSell);
        // Passes the live list and not a copy, so a listener that keeps it will see later changes.
        HighlightChanged?.Invoke(runesSelected);
    }

    void HandleOnClickAutoFill()
    {
        // The bag has its strongest rune first, so it is read backwards. With A, B, C, D in the
        // bag, D laid out and two slots free, C and B are added.
        var weakestFirst = Enumerable.Reverse(runes).Where(rune => rune.CanSell).Except(runesSelected).ToList();
        foreach (var rune in weakestFirst.Take(listRune.Count(cell => cell.Data is null)))
            AddSlot(rune);
    }

    void HandleOnClickSell()
    {
        if (runesSelected.Count == 0)
            return;

        if (runesSelected.Exists(rune => rune.Star >= ConfigConstants.RuneSellStarWarning))
            SceneUtils.Confirm(LocalizeKey.notify_warning_sell_rune, Sell);
        else
            Sell();
    }

    void Sell()
    {
        // Only what really leaves the bag is paid for.
        var sold = Enumerable.Reverse(runesSelected).Where(rune => rune.CanSell && Bag.RemoveRune(rune)).ToList();
        // Recounted from the runes that were removed: of three worth 10 each, one that stays in
        // the bag brings the gift to 20. It must be taken before ClearSlots, which sets reward to
        // null.
        var gift = reward?.SetQuantity(sold.Sum(rune => rune.SellReward().Quantity));
        runes.RemoveAll(sold.Contains);
        ClearSlots();
        if (gift is null || sold.Count == 0)
            return;

        DataUtils.AddData(gift, AnalyticsConstants.rune_sell);
        SceneUtils.ShowGiftPopup(gift);
        sellComplete?.Invoke();
    }
}
