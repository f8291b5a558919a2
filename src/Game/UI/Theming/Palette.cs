/*
 * Holds the fixed colours that skins, text styles and widgets are built from, singly or as hues of
 * four shades. Skins.Raised takes a hue's Top and Bottom for the face and its Rim and Lip for the
 * edges, so the four shades have to suit one another. Translucent variants are made elsewhere by a
 * with expression, which copies the colour and leaves the shared value alone.
 */
namespace Bannerkeep.Game.UI.Theming;

/// <summary>The four shades of a bevelled surface, from the rim that catches the light down to the lip.</summary>
public sealed record Hue(Color Rim, Color Top, Color Bottom, Color Lip)
{
    /// <summary>
    /// Takes each shade as 0xRRGGBB: 0xFFCF3F is red 255, green 207, blue 63.
    /// </summary>
    public Hue(uint rim, uint top, uint bottom, uint lip)
        : this(Color.Hex(rim), Color.Hex(top), Color.Hex(bottom), Color.Hex(lip)) { }
}

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    /// <summary>
    /// Outlines raised skins and headings and, at a lower alpha, tints glass, veils and headers, so
    /// a change here shifts them all.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1B1428);
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Mist = Color.Hex(0xB9C2EA);
    public static readonly Color Gold = Color.Hex(0xFFC533);
    public static readonly Color PaleGold = Color.Hex(0xFFF0A8);
    public static readonly Color Good = Color.Hex(0x9BF05A);
    public static readonly Color Bad = Color.Hex(0xFF6259);
    public static readonly Color Ice = Color.Hex(0x8FE0FF);

    /// <summary>For writing on parchment.</summary>
    public static readonly Color Sepia = Color.Hex(0x5C3A28);

    public static readonly Hue Navy = new(0x7580C4, 0x454E88, 0x333A69, 0x23274A);
    /// <summary>
    /// The lip equals Navy's bottom shade, 0x333A69, which ties slate cards to the navy panels
    /// under them.
    /// </summary>
    public static readonly Hue Slate = new(0x98A4E2, 0x616DB4, 0x4B5596, 0x333A69);
    public static readonly Hue Amber = new(0xFFF2A0, 0xFFCF3F, 0xF7981E, 0xB4600F);
    public static readonly Hue Blue = new(0xA6D6FF, 0x4FA2FF, 0x2A72E6, 0x1B4AA3);
    public static readonly Hue Green = new(0xD2FA9A, 0x84DB45, 0x46AC33, 0x2A7524);
    public static readonly Hue Teal = new(0x7FD6C2, 0x2F8C86, 0x236B70, 0x17454F);
    public static readonly Hue Red = new(0xFFB09E, 0xFA6250, 0xD8312F, 0x8F1C27);
    public static readonly Hue Purple = new(0xE6BEFF, 0xB46BF5, 0x8540D6, 0x55258F);
    public static readonly Hue Orange = new(0xFFD7A0, 0xFF9C3A, 0xEE6A1C, 0xA23F10);
    public static readonly Hue Parchment = new(0xFFFFFF, 0xFFF3D6, 0xEFD9A9, 0xB98F58);
    public static readonly Hue Stone = new(0xD5D9E8, 0x9CA2BA, 0x777D99, 0x4E5370);
}
