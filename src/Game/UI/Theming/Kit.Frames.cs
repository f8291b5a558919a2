namespace Bannerkeep.Game.UI.Theming;

// What a screen's constructor adds as its only child. Each frame brings its transition along.
public static partial class Kit
{
    const float RibbonOverhang = 30;

    /// <summary>A panel under a ribbon, with a close button and its content in a column.</summary>
    public static Widget Popup(string titleKey, params ReadOnlySpan<Widget> content) =>
        Popup(Ribbon(Title(titleKey)), CloseButton(), content);

    /// <param name="close">Null for a popup that must be answered.</param>
    public static Widget Popup(Widget ribbon, UIBaseButton? close, params ReadOnlySpan<Widget> content) =>
        Frame(ribbon, close, content).Moving(new KqCanvasUIScaleAnimation());

    /// <summary>A popup's panel without its transition, for a popup that has more around it.</summary>
    public static Widget Frame(Widget ribbon, UIBaseButton? close, params ReadOnlySpan<Widget> content)
    {
        var panel = Panel(
                Column(content).Gapped(16).Filling(),
                ribbon.AtMost(640).Pinned(Anchor.Top, 0, -RibbonOverhang)
            )
            .Padded(30, 60, 30, 32)
            .AtLeast(560)
            .Inset(2 * Edge, RibbonOverhang + Edge, 2 * Edge, Edge);
        if (close is not null)
            panel.AddChild(close.Pinned(Anchor.TopRight, -Edge, -Edge));
        return panel;
    }

    /// <summary>A whole screen: a back button, a title and a currency bar above a body that fills the rest.</summary>
    /// <param name="backdrop">What lies behind it all, such as a <see cref="CameraView"/>.</param>
    public static Widget Page(string titleKey, UIGameCurrency? currency, Widget body, Widget? backdrop = null) =>
        Page(BackButton(), Title(titleKey), currency, body, backdrop);

    public static Widget Page(
        UIBaseButton back,
        Label title,
        UIGameCurrency? currency,
        Widget body,
        Widget? backdrop = null
    )
    {
        var header = Row(back, title, Spacer(), currency ?? Layers())
            .Gapped(18)
            .Padded(Edge, 0)
            .Tall(84)
            .FillingWidth();
        return Sliding(
            (backdrop ?? Wallpaper()).Filling(),
            Column(header.Skinned(Skins.Header), Layers(body.Filling()).Padded(Edge).Growing()).Gapped(0).Filling()
        );
    }

    /// <summary>The whole of a screen that slides in, and aside for a screen added over it.</summary>
    public static Widget Sliding(params ReadOnlySpan<Widget> layers) =>
        Layers(layers).Filling().Blocking().Moving(new KqCanvasUIHorizontalSlideAnimation());

    /// <summary>Behind a screen that has no 3D scene.</summary>
    public static Widget Wallpaper() =>
        Layers(new Image(World.Current.Assets.Sprite("Textures/Backdrops/lattice")) { Fit = ImageFit.Cover }.Filling())
            .Skinned(Skins.Backdrop)
            .Filling();

    public static T Moving<T>(this T widget, KqMotion motion)
        where T : Widget
    {
        widget.Add(motion);
        return widget;
    }

    public static T Breathing<T>(this T widget)
        where T : Widget
    {
        widget.Add(new Breath());
        return widget;
    }

    public static Image Logo(float width) => Picture("Textures/Brand/logo").Sized(width, width * 0.46f);

    /// <summary>A small coloured pill: a level, a bargain, "new".</summary>
    public static Widget Tag(Label text, Hue hue) =>
        Layers(text).Skinned(Skins.Raised(hue, Skins.Round, lip: 2)).Padded(9, 0, 9, 2).Tall(26);

    /// <summary>The red dot on the corner of what it is put in.</summary>
    public static UIBadge Badge(BadgeType type = BadgeType.None) => new UIBadge(type).Pinned(Anchor.TopRight, -8, -8);

    public static TabbarTabWidget Tab(string key, TabbarContentWidget? page = null, string? icon = null) =>
        new TabbarCoverTabWidget(
            Face(Palette.Amber),
            Face(Palette.Slate),
            Row(Caption(Strong(key), icon)).Gapped(8).Padded(20, 2, 20, 8)
        )
        {
            ContentContainer = page,
        }
            .AtLeast(150)
            .Tall(56);

    /// <summary>A row of tabs. Their pages are laid out elsewhere, usually as <see cref="Layers"/>.</summary>
    public static TabbarWidget Tabs(params ReadOnlySpan<Widget> tabs) => new(Row(tabs).Gapped(8));

    /// <summary>A framed item that can be tapped.</summary>
    public static IItemView ItemSlot(float size = IItemView.DefaultSize) =>
        new IItemView(new UIBaseButton()).Sized(size);

    /// <summary>A framed item that lets taps through to what it lies on.</summary>
    public static IItemView ItemPicture(float size = IItemView.DefaultSize) => new IItemView().Sized(size);

    /// <summary>An item as an icon with its amount beside it.</summary>
    public static IItemView Price(TextStyle? style = null) =>
        new(look: BasicItemView.Inline(style ?? TextStyles.Strong));

    /// <summary>Framed items side by side, in as many lines as they need.</summary>
    public static ListItemView Items(float size = IItemView.DefaultSize, int perLine = 8) =>
        new(() => ItemSlot(size), perLine);

    static Widget Face(Hue hue) => Layers().Skinned(Skins.Raised(hue, radius: 14, lip: 5)).Pinned(Anchor.Fill);
}
