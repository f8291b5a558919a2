/*
 * Draws the bag as a grid inside a list that scrolls by rows. SetData takes a new bag and flags
 * the runes that have enough equals to merge, while UpdateLook changes only the marks and the
 * merging look. Both reload the list, which calls ShowRow to fill its rows.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Runes;

/// <summary>The rune bag, as a scrolling grid.</summary>
public sealed class UIListRune : Widget
{
    const int NumberInRow = 6;
    const float RowHeight = 80;
    const float CellSide = 76;

    /// <summary>A list no longer than this stays where the player left it.</summary>
    const int ShortListRows = 5;

    readonly ScrollList<UIScrollRowRune> scroller;
    readonly Action<RuneItem> onClick;
    List<RuneItem> runes = [];
    List<RuneItem> runeSelected = [];
    bool isCompose;
    int indexSelected;

    public UIListRune(Action<RuneItem> onClick)
    {
        this.onClick = onClick;
        scroller = AddChild(Listing(RowHeight, () => new UIScrollRowRune(), ShowRow));
    }

    /// <summary>
    /// Rounds up, so that a part-filled row counts: 13 runes give (13 + 5) / 6 = 3 rows, and none
    /// give 0.
    /// </summary>
    int Rows => (runes.Count + NumberInRow - 1) / NumberInRow;

    public void SetData(List<RuneItem> bag)
    {
        runes = bag;
        CalculateRuneCompose();

        // A long list returns to the row last clicked: index 40 lies in row 6. If the bag has
        // shrunk to 36 runes, that row is gone and no scroll is made.
        if (Rows > ShortListRows && indexSelected / NumberInRow < Rows)
            scroller.ScrollToRow(indexSelected / NumberInRow);
        scroller.Reload(Rows);
    }

    public void UpdateLook(IEnumerable<RuneItem> highlighted, bool isCompose)
    {
        (runeSelected, this.isCompose) = ([.. highlighted], isCompose);
        scroller.Reload(Rows);
    }

    void CalculateRuneCompose()
    {
        // The flag is written on the runes themselves, both ways, so a group that has become too
        // small loses it.
        foreach (var alike in runes.GroupBy(rune => (rune.RuneType, rune.Star)))
        foreach (var rune in alike)
            rune.EnoughNumberCompose = alike.Count() >= ConfigConstants.NumberRuneCompose;
    }

    void ShowRow(UIScrollRowRune row, int rowIndex)
    {
        foreach (var (column, cell) in row.Cells.Index())
        {
            // Row 2, column 3 is rune 2 * 6 + 3 = 15. In the last row, cells past the end of the
            // bag are hidden.
            var index = rowIndex * NumberInRow + column;
            cell.Active = index < runes.Count;
            if (!cell.Active)
                continue;

            cell.Name = $"bagRune{index}";
            cell.SetData(runes[index], runeSelected.Contains(runes[index]), () => HandleOnClick(index));
            cell.SetCompose(isCompose);
        }
    }

    void HandleOnClick(int index)
    {
        indexSelected = index;
        onClick(runes[index]);
    }

    sealed class UIScrollRowRune : Line
    {
        public UIScrollRowRune()
            : base(Axis.Horizontal) =>
            this.With(Cells).Gapped(RowHeight - CellSide).Justified(Align.Start).Padded(4, 0);

        public List<UIRuneItem> Cells { get; } =
        [.. Enumerable.Range(0, NumberInRow).Select(_ => new UIRuneItem(CellSide))];
    }
}
