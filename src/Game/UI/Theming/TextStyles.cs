namespace Bannerkeep.Game.UI.Theming;

/// <summary>Every size and voice of text.</summary>
public static class TextStyles
{
    /// <summary>One word that fills the screen: Victory.</summary>
    public static readonly TextStyle Banner = Gilded(64);
    public static readonly TextStyle Title = Outlined(36);
    public static readonly TextStyle Heading = Outlined(28);

    /// <summary>Buttons, names and numbers.</summary>
    public static readonly TextStyle Strong = Outlined(22);

    /// <summary>The least that a player must read: in the smallest window its capitals stand 12 pixels tall, also in
    /// the heavier face that Cyrillic headings take.</summary>
    public static readonly TextStyle Small = Outlined(19);

    public static readonly TextStyle Body = new(Typeface.Body, 21, Palette.Cream);
    public static readonly TextStyle Note = new(Typeface.Body, 18, Palette.Mist);

    /// <summary>What a set adds. It is faded until the set is whole, and needs a <see cref="Kit.Plaque"/> under it.</summary>
    public static readonly TextStyle Bonus = new(Typeface.Body, 18, Palette.White);

    public static TextStyle Outlined(float size) =>
        new(Typeface.Heading, size, Palette.White)
        {
            Outline = Palette.Ink,
            OutlineWidth = 0.9f + size * 0.07f,
            Drop = size * 0.08f,
        };

    /// <summary>Gold letters. Their shading replaces any colour tags.</summary>
    public static TextStyle Gilded(float size) =>
        Outlined(size) with
        {
            Color = Palette.White,
            FootColor = Color.Hex(0xFFB21E),
        };
}
