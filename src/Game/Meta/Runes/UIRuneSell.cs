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
    readonly IItemView itemReward = Price(TextStyles.Title);
    readonly UIBaseButton buttonAutoFill = Button(HeroText.auto_fill, "sort");
    readonly UIBaseButton buttonSell = Button(Palette.Amber, HeroText.sell, "sell");
    List<RuneItem> runes = [];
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

    public event Action? SelectionChanged;

    public IReadOnlyList<RuneItem> RunesSelected => runesSelected;

    /// <param name="bag">The strongest rune first.</param>
    public void SetData(RuneItem rune, List<RuneItem> bag, Action onComplete)
    {
        (runes, sellComplete) = ([.. bag], onComplete);
        runesSelected.Clear();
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

    static BaseItem RewardFor(List<RuneItem> sold) =>
        sold[0].SellReward().GetDataClone<BaseItem>().SetQuantity(sold.Sum(rune => rune.SellReward().Quantity));

    void AddSlot(RuneItem rune)
    {
        if (rune.CanSell && runesSelected.Count < Slots)
            runesSelected.Add(rune);
        ShowSelection();
    }

    void RemoveSlot(RuneItem rune)
    {
        runesSelected.Remove(rune);
        ShowSelection();
    }

    void ShowSelection()
    {
        foreach (var (index, slot) in listRune.Index())
        {
            var rune = runesSelected.ElementAtOrDefault(index);
            slot.SetData(rune, selected: false, rune is null ? null : () => RemoveSlot(rune));
        }

        itemReward.Active = runesSelected.Count > 0;
        if (itemReward.Active)
            itemReward.SetData(RewardFor(runesSelected));
        buttonSell.SetButtonData(runesSelected.Count > 0, HandleOnClickSell);
        SelectionChanged?.Invoke();
    }

    void HandleOnClickAutoFill()
    {
        var weakestFirst = Enumerable.Reverse(runes).Where(rune => rune.CanSell).Except(runesSelected);
        runesSelected.AddRange([.. weakestFirst.Take(Slots - runesSelected.Count)]);
        ShowSelection();
    }

    void HandleOnClickSell()
    {
        if (runesSelected.Exists(rune => rune.Star >= ConfigConstants.RuneSellStarWarning))
            SceneUtils.Confirm(LocalizeKey.notify_warning_sell_rune, Sell);
        else
            Sell();
    }

    void Sell()
    {
        // Only what really leaves the bag is paid for.
        var sold = runesSelected.FindAll(rune => rune.CanSell && Bag.RemoveRune(rune));
        runes.RemoveAll(sold.Contains);
        runesSelected.Clear();
        ShowSelection();
        if (sold.Count == 0)
            return;

        var gift = RewardFor(sold);
        DataUtils.AddData(gift, AnalyticsConstants.rune_sell);
        SceneUtils.ShowGiftPopup(gift);
        sellComplete?.Invoke();
    }
}
