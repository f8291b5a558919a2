namespace Bannerkeep.Engine.Widgets.Controls;

/// <summary>A vertical list of any length that only has rows for what is in view.</summary>
/// <param name="showRow">Fills a row with the entry of an index. Rows are reused, so it must set everything.</param>
public sealed class ScrollList<TRow>(float rowHeight, Func<TRow> newRow, Action<TRow, int> showRow)
    : ScrollView(Axis.Vertical, new Widget().FillingWidth().Tall(0)),
        ILateUpdatable
    where TRow : Widget
{
    const int Unbound = -1;

    readonly List<(TRow Row, int Index)> rows = [];

    public int Count { get; private set; }

    /// <summary>Shows a number of entries afresh, keeping the scroll position as far as it can.</summary>
    public void Reload(int count)
    {
        Count = count;
        Content.Height = count * rowHeight;
        UnbindAll();
        LateUpdate();
    }

    public void ScrollToRow(int index) => ScrollTo(index * rowHeight);

    public void LateUpdate()
    {
        // Enough rows for a list as tall as the screen, so that binding never has to wait for a layout.
        var needed = Math.Min(Count, (int)(World.Screen.Size.Y / rowHeight) + 2);
        while (rows.Count < needed)
        {
            rows.Add((Content.AddChild(newRow().At(Anchor.Top).FillingWidth().Tall(rowHeight).Hidden()), Unbound));
            UnbindAll();
        }

        var first = Math.Clamp((int)(Scrolled / rowHeight), 0, Count - needed);
        for (var index = first; index < first + rows.Count; index++)
            Bind(index % rows.Count, index);
    }

    void Bind(int slot, int index)
    {
        var (row, shown) = rows[slot];
        if (shown == index)
            return;

        rows[slot] = (row, index);
        row.Active = index < Count;
        row.Offset = new Vector2(0, index * rowHeight);
        if (row.Active)
            showRow(row, index);
    }

    void UnbindAll()
    {
        for (var i = 0; i < rows.Count; i++)
            rows[i] = (rows[i].Row, Unbound);
    }
}
