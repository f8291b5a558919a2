namespace Bannerkeep.Game.UI.Theming;

/// <summary>Every panel of the interface: chunky, bevelled and outlined in ink.</summary>
public static class Skins
{
    /// <summary>A radius that makes a pill of any box and a disc of a square.</summary>
    public const float Round = 999;

    const float OutlineWidth = 3;

    /// <summary>The body of a popup.</summary>
    public static readonly Skin Panel = Raised(Palette.Navy, radius: 24, lip: 7) with { HaloSize = 10, HaloDrop = 8 };

    /// <summary>A row or tile that lies on a panel.</summary>
    public static readonly Skin Card = Raised(Palette.Slate, radius: 16, lip: 4);
    public static readonly Skin Parchment = Raised(Palette.Parchment, radius: 16, lip: 4);

    /// <summary>A hollow in a panel, for lists and descriptions.</summary>
    public static readonly Skin Well = new(Color.Hex(0x232848), Color.Hex(0x2A3058), 16) { Rim = Color.Hex(0x171A33) };

    /// <summary>The dark pill behind a number, and the groove of a bar.</summary>
    public static readonly Skin Groove = Well with { Radius = Round, Outline = Palette.Ink, OutlineWidth = 2.5f };

    public static readonly Skin Plaque = new(Color.Hex(0x0C0916), 9);

    /// <summary>Smoked glass, for text that lies over a 3D scene.</summary>
    public static readonly Skin Glass = new(Palette.Ink with { A = 0.72f }, 16);

    /// <summary>Darkens a locked or waiting thing.</summary>
    public static readonly Skin Veil = new(Palette.Ink with { A = 0.6f }, 12);

    /// <summary>Behind a screen that has no 3D scene.</summary>
    public static readonly Skin Backdrop = new(Color.Hex(0x3B4A8C), Color.Hex(0x1E2145));

    /// <summary>The strip along the top of a full screen.</summary>
    public static readonly Skin Header = new(Palette.Ink with { A = 0.55f }, Palette.Ink with { A = 0.4f });

    /// <summary>A golden ring around the chosen one.</summary>
    public static readonly Skin Selection = new(Color.Clear, 18)
    {
        Outline = Palette.PaleGold,
        OutlineWidth = 4,
        Halo = Palette.Gold,
        HaloSize = 5,
    };

    public static readonly Skin ScrollThumb = new(Palette.Mist with { A = 0.55f }, Round);

    /// <summary>A button, a tile, a frame: anything that stands out from what it lies on.</summary>
    public static Skin Raised(Hue hue, float radius = 16, float lip = 6) =>
        new(hue.Top, hue.Bottom, radius)
        {
            Outline = Palette.Ink,
            OutlineWidth = OutlineWidth,
            Rim = hue.Rim,
            Lip = hue.Lip,
            LipDepth = lip,
            Halo = Color.Black with { A = 0.35f },
            HaloSize = 2.5f,
            HaloDrop = 3,
        };

    public static Skin Disc(Hue hue) => Raised(hue, Round, lip: 4);

    public static Skin Ribbon(Hue hue) => Raised(hue, radius: 10, lip: 5) with { Shape = SkinShape.Ribbon };

    /// <summary>What fills a bar.</summary>
    public static Skin Liquid(Hue hue) => new(hue.Top, hue.Bottom, Round) { Rim = hue.Rim };
}
