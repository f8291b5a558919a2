namespace Bannerkeep.Game.UI.Theming;

/// <summary>The words that layouts are written in. Import it with <c>using static</c>.</summary>
public static partial class Kit
{
    public const float Gap = 12;

    /// <summary>How far things keep from the edge of the screen.</summary>
    public const float Edge = 16;

    public static Line Row(params ReadOnlySpan<Widget> children) => new(Axis.Horizontal, children) { Gap = Gap };

    public static Line Column(params ReadOnlySpan<Widget> children) => new(Axis.Vertical, children) { Gap = Gap };

    public static Grid Cells(int columns, params ReadOnlySpan<Widget> children) => new(columns, children) { Gap = Gap };

    /// <summary>Children on top of one another, the last in front.</summary>
    public static Widget Layers(params ReadOnlySpan<Widget> children) => new(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Widget Spacer() => new Widget().Growing();

    public static Widget Panel(params ReadOnlySpan<Widget> children) =>
        Layers(children).Skinned(Skins.Panel).Padded(24, 24, 24, 30).Blocking();

    public static Widget Card(params ReadOnlySpan<Widget> children) =>
        Layers(children).Skinned(Skins.Card).Padded(14, 12, 14, 16);

    public static Widget Well(params ReadOnlySpan<Widget> children) => Layers(children).Skinned(Skins.Well).Padded(14);

    public static Widget Glass(params ReadOnlySpan<Widget> children) =>
        Layers(children).Skinned(Skins.Glass).Padded(14, 8);

    /// <summary>The darkest ground there is, on which even a faded text can be read.</summary>
    public static Widget Plaque(Label text) => Layers(text).Skinned(Skins.Plaque).Padded(10, 1);

    public static Widget Ribbon(Label title, Hue? hue = null) =>
        Layers(title).Skinned(Skins.Ribbon(hue ?? Palette.Red)).Padded(40, 4, 40, 10).AtLeast(300).Tall(66);

    public static Widget Selection() => Layers().Skinned(Skins.Selection).Pinned(Anchor.Fill, -4, -4);

    /// <summary>A square picture that code fills in.</summary>
    public static Image Icon(float size) => new Image().Sized(size);

    public static Image Icon(string path, float size) => Picture(path).Sized(size);

    public static Image Picture(string path) => new(World.Current.Assets.Sprite(path));

    /// <summary>Room for a flag, which code fills in.</summary>
    public static Image Flag(float width) => new Image { Radius = width / 10 }.Sized(width, width * 0.75f);

    public static Sprite? FlagOf(string? countryCode) =>
        World.Current.Assets.Sprite(PathConstants.CountryImage(countryCode?.ToLowerInvariant() ?? ""));

    /// <summary>A dark pill with an icon over its left end, as every count is shown.</summary>
    public static Widget Counter(Image icon, Label count) =>
        Layers(count, icon.Pinned(Anchor.Left, -14))
            .Skinned(Skins.Groove)
            .Padded(34, 0, 14, 2)
            .AtLeast(112)
            .Tall(38)
            .Inset(14, 0, 0, 0);

    /// <summary>What fills a <see cref="Bar"/>; its <see cref="Image.Fill"/> is the progress.</summary>
    public static Image BarFill(Hue hue) => new Image().Skinned(Skins.Liquid(hue)).Filling();

    public static Widget Bar(Image fill, params Widget[] overlay) =>
        Layers(fill).With(overlay).Skinned(Skins.Groove).Padded(3).Tall(26);
}
