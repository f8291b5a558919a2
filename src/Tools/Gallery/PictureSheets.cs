/*
 * Groups the drawings that PictureRule finds by folder and cuts each folder into pages numbered
 * from 0. Pages picks the scale, Page lays one chunk out as a grid, and Cell shows a file at two
 * sizes above its name. The scale must be the same in all three, as it sets the chunk size, the
 * columns and the cell width.
 */
using Bannerkeep.Tools.Check.Rules;
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Tools.Gallery;

/// <summary>Every drawn picture on the colour of a panel, both large and as small as a screen would show it.</summary>
public static class PictureSheets
{
    const float SmallSide = 32;
    const float CellWidth = 156;
    const int Columns = 8;
    const int Rows = 5;

    /// <summary>What is shown large in the game gets cells this many times the size.</summary>
    const int ShowpieceScale = 2;

    static readonly string[] Showpieces = ["Brand", "Shop"];
    static readonly TextStyle Caption = new(Typeface.Body, 11, Palette.Mist);

    public static IEnumerable<Canvas> Pages()
    {
        foreach (var folder in PictureRule.Drawings(World.Current.Assets.Index).GroupBy(FolderOf))
        {
            var scale = Showpieces.Contains(folder.Key) ? ShowpieceScale : 1;
            // Whole-number division keeps a chunk to full rows: scale 1 gives 8 * 5 = 40 cells,
            // scale 2 gives 4 * 2 = 8.
            foreach (var (number, files) in folder.Chunk(Columns / scale * (Rows / scale)).Index())
                yield return Page($"pictures_{folder.Key.ToLowerInvariant()}_{number}", files, scale);
        }
    }

    /// <summary>
    /// The second part of the path, so "a/Brand/b" gives "Brand"; a path without a slash would
    /// throw.
    /// </summary>
    static string FolderOf(ContentFile file) => file.Path.Split('/')[1];

    static Canvas Page(string name, ContentFile[] files, int scale)
    {
        var page = new Canvas
        {
            Name = name,
            SortingOrder = int.MaxValue,
            Skin = new Skin(Palette.Navy.Bottom),
        };
        return page.With(new Grid(Columns / scale, [.. files.Select(file => Cell(file, scale))]) { Gap = 2 });
    }

    static Widget Cell(ContentFile file, int scale)
    {
        // At scale 2 this is 312, and the large icon takes all the growth because the small one
        // stays at 32.
        var width = CellWidth * scale;
        return Column(
                Row(Icon(file.Path, width - SmallSide - Gap), Icon(file.Path, SmallSide)).Gapped(2),
                new Label(Caption, file.Name)
            )
            .Gapped(2)
            .Wide(width);
    }
}
