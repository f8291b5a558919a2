namespace Bannerkeep.Engine.Graphics;

/// <summary>The light and air of a place. Unchanged, it is a clear summer day.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Daylight { get; } = new();

    /// <summary>The direction towards the sun.</summary>
    public Vector3 Sun { get; init; } = new(-0.58f, 0.72f, 0.38f);

    /// <summary>The light that comes from the sun, from above, from the ground, and along a figure's edge.</summary>
    public Color Key { get; init; } = Color.Hex(0xA18042);
    public Color Ambient { get; init; } = Color.Hex(0x7591CC);
    public Color Bounce { get; init; } = Color.Hex(0x857A8F);
    public Color Rim { get; init; } = Color.Hex(0x384A5C);

    /// <summary>Its alpha is how much of the farthest things it hides.</summary>
    public Color Fog { get; init; } = Color.Hex(0xBDDEF7, 0.62f);
    public float FogStart { get; init; } = 42;

    /// <summary>The sky blends through these colours between two angles of elevation. The middle one is optional.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD6ECF8);
    public Color? MidSky { get; init; }
    public Color Zenith { get; init; } = Color.Hex(0x54AAF0);
    public Spread SkyAngles { get; init; } = new(-14, -7);

    /// <summary>How much the corners of the picture are darkened.</summary>
    public float Vignette { get; init; } = 1;
}
