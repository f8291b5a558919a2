/*
 * Measuring counts the children that don't float and finds the largest cell; arranging then
 * divides the content box by that same count, so it relies on an earlier measure.
 */
namespace Bannerkeep.Engine.Widgets.Layout;

/// <summary>Children in rows of equal cells, each as large as the largest child.</summary>
public class Grid(int columns, params ReadOnlySpan<Widget> children) : Widget(children)
{
    int count;

    public float Gap { get; set; }

    /// <summary>Where the cells of a short last row gather.</summary>
    public Align Justify { get; set; } = Align.Start;

    /// <summary>
    /// Columns by rows, rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
    /// </summary>
    Vector2 Cells => new(columns, (count + columns - 1) / columns);

    protected override Vector2 MeasureContent(Vector2 available)
    {
        // There is one gap fewer than columns, hence the added one: 320 wide, 3 columns and a gap
        // of 10 leave 100 each.
        var room = available with { X = (available.X + Gap) / columns - Gap };
        var cell = Vector2.Zero;
        count = 0;
        foreach (var part in Parts)
        {
            if (part.Floats)
                continue;

            cell = Vector2.Max(cell, part.Measure(room));
            count++;
        }
        return count == 0 ? Vector2.Zero : Cells * (cell + new Vector2(Gap)) - new Vector2(Gap);
    }

    protected override void ArrangeContent(Rect content)
    {
        var pitch = (content.Size + new Vector2(Gap)) / Cells;
        var index = 0;
        foreach (var part in Parts)
        {
            if (part.Floats)
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            // Seven children in 3 columns leave 2 cells empty in the last row; full rows come out
            // at zero or below and don't shift.
            var emptyCells = Math.Max(0, (row + 1) * columns - count);
            var place = new Vector2(column + emptyCells * Justify.Share(), row);
            part.Arrange(new Rect(content.TopLeft + place * pitch, pitch - new Vector2(Gap)));
        }
    }
}
