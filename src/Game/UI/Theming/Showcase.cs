/*
 * Builds a clipped, ink-outlined box from one hue, with light behind whatever exhibits it is
 * given.
 */
namespace Bannerkeep.Game.UI.Theming;

/// <summary>A lit niche that shows off something desirable.</summary>
public sealed class Showcase : Widget
{
    public Showcase(Hue hue, params Widget[] exhibits)
    {
        ClipsChildren = true;
        Skin = new Skin(hue.Lip, hue.Bottom, 12) { Outline = Palette.Ink, OutlineWidth = 2.5f };
        // Rays and glow go in before the exhibits to stay behind them, and sit 3 in from the edge,
        // clear of the 2.5 outline.
        this.With(
                Kit.Picture("Textures/Particles/rays").Tinted(hue.Rim with { A = 0.4f }).Pinned(Anchor.Fill, 3, 3),
                Kit.Picture("Textures/Particles/glow").Tinted(hue.Rim with { A = 0.8f }).Pinned(Anchor.Fill, 3, 3)
            )
            .With(exhibits);
    }
}
