/*
 * Builds the controls that a player scrolls, drags, types in or picks from, dressed in the shared
 * skins and sizes. Each method returns a finished widget, which the caller still has to place and
 * wire up. The dropdown is handed ChoiceRow as a function, so that it can make the row for an
 * option itself.
 */
namespace Bannerkeep.Game.UI.Theming;

public static partial class Kit
{
    /// <summary>
    /// The content is stretched across the scrolling axis only; along it the content keeps its own
    /// length.
    /// </summary>
    public static ScrollView Scrolling(Widget content, Axis axis = Axis.Vertical) =>
        new(axis, axis == Axis.Vertical ? content.FillingWidth() : content.FillingHeight())
        {
            ThumbSkin = Skins.ScrollThumb,
        };

    public static ScrollList<TRow> Listing<TRow>(float rowHeight, Func<TRow> newRow, Action<TRow, int> showRow)
        where TRow : Widget =>
        new ScrollList<TRow>(rowHeight, newRow, showRow) { ThumbSkin = Skins.ScrollThumb }.Filling();

    public static Slider Slider()
    {
        // This one image goes in twice: into the bar, which holds it, and to the slider directly,
        // so both must get the same instance.
        var fill = BarFill(Palette.Green);
        return new Slider(Bar(fill).FillingWidth(), fill, Layers().Skinned(Skins.Disc(Palette.Amber)).Sized(40)).Tall(
            44
        );
    }

    public static TextField Field(string? placeholderKey = null) =>
        new TextField(
            TextStyles.Body with
            {
                Size = 24,
            },
            Text(TextStyles.Note with { Size = 22 }, placeholderKey),
            Palette.Blue.Bottom
        )
            .Skinned(Skins.Groove with { Radius = 14 })
            .Padded(18, 13)
            .Tall(58);

    /// <summary>A field that takes no longer a name than the server does.</summary>
    public static TextField NameField()
    {
        const int LongestName = 20;
        var field = Field(UIText.name_placeholder);
        field.MaxLength = LongestName;
        return field;
    }

    public static Dropdown Choice(params IReadOnlyList<string> options) =>
        new Dropdown(options, Strong(), Column().Gapped(2).Skinned(Skins.Card).Padded(6), ChoiceRow)
            .Skinned(Skins.Raised(Palette.Slate))
            .Padded(16, 0, 16, 6)
            .Tall(52);

    static Button ChoiceRow(string option) =>
        new Button(new Label(TextStyles.Small, option)).Skinned(Skins.Well).Tall(38).FillingWidth();
}
