namespace Bannerkeep.Game.UI.Theming;

// With a key a label shows that text in the player's language; without one, code fills it in.
public static partial class Kit
{
    public static Label Text(TextStyle style, string? key = null) =>
        key is null ? new Label(style) : new LocalizedLabel(style, key);

    public static Label Banner(string? key = null) => Text(TextStyles.Banner, key);

    public static Label Title(string? key = null) => Text(TextStyles.Title, key);

    public static Label Heading(string? key = null) => Text(TextStyles.Heading, key);

    public static Label Strong(string? key = null) => Text(TextStyles.Strong, key);

    public static Label Small(string? key = null) => Text(TextStyles.Small, key);

    public static Label Body(string? key = null) => Text(TextStyles.Body, key).Wrapping();

    public static Label Note(string? key = null) => Text(TextStyles.Note, key).Wrapping();
}
