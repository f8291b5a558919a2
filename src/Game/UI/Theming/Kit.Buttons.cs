namespace Bannerkeep.Game.UI.Theming;

// A screen has one primary button. An icon is the name of a picture in Textures/Icons.
public static partial class Kit
{
    const float ButtonHeight = 60;

    public static UIBaseButton PrimaryButton(string? key = null, string? icon = null) =>
        new UIBaseButton().Raised(Palette.Amber, Caption(Heading(key), icon)).AtLeast(220).Tall(70);

    public static UIBaseButton Button(string? key = null, string? icon = null) => Button(Palette.Blue, key, icon);

    public static UIBaseButton DangerButton(string? key = null, string? icon = null) => Button(Palette.Red, key, icon);

    /// <summary>For what matters least on a screen.</summary>
    public static UIBaseButton QuietButton(string? key = null, string? icon = null) => Button(Palette.Slate, key, icon);

    public static UIBaseButton Button(Hue hue, string? key = null, string? icon = null) =>
        new UIBaseButton().Raised(hue, Caption(Strong(key), icon)).AtLeast(160);

    public static UIBaseButton IconButton(string icon, Hue? hue = null, float size = ButtonHeight) =>
        new UIBaseButton().Square(icon, hue ?? Palette.Slate, size);

    public static UICloseButton CloseButton() =>
        new UICloseButton().Square("close", Palette.Red, 56).Skinned(Skins.Disc(Palette.Red)).Named("buttonClose");

    public static UIButtonBack BackButton() =>
        new UIButtonBack().Square("back", Palette.Blue).Wide(76).Named("buttonBack").Taught();

    public static Image Glyph(string icon, float size)
    {
        var glyph = Icon(GlyphPath(icon), size);
        if (glyph.Sprite is null)
            Log.Error($"There is no picture {GlyphPath(icon)}");
        return glyph;
    }

    public static string GlyphPath(string icon) => $"Textures/Icons/{icon}";

    static Widget[] Caption(Label label, string? icon) =>
        icon is null ? [label] : [Glyph(icon, label.Style.Size * 1.5f), label];

    extension<T>(T button)
        where T : UIBaseButton
    {
        /// <summary>Dresses any kind of button as a bevelled slab, with its content in a row.</summary>
        public T Raised(Hue hue, params ReadOnlySpan<Widget> content) =>
            button
                .With(Row(content).Gapped(8))
                .Skinned(Skins.Raised(hue))
                .Padded(18, 4, 18, 10)
                .AtLeast(120)
                .Tall(ButtonHeight);

        public T Square(string icon, Hue hue, float size = ButtonHeight) =>
            button.With(Glyph(icon, size * 0.6f)).Skinned(Skins.Raised(hue, lip: 5)).Padded(0, 0, 0, 5).Sized(size);

        public T OncePerDoubleClick()
        {
            button.IgnoresDoubleClick = true;
            return button;
        }

        /// <summary>Lets a key press the button too.</summary>
        public T Answering(Key key)
        {
            button.Add(new Shortcut(key));
            return button;
        }

        /// <summary>Makes the button live, with this action. This is how a button is wired, in a layout or later;
        /// <see cref="UIBaseButton.SetButtonData"/> is for one whose interactability or label is decided at once.</summary>
        public T Does(Action action)
        {
            button.SetButtonData(true, action);
            return button;
        }
    }
}
