/*
 * Lays beads in a circle once, then turns the whole widget in steps read from the clock.
 */
namespace Bannerkeep.Game.UI.Theming;

/// <summary>A ring of beads that turns while the game waits for something.</summary>
public sealed class Spinner : Widget, IUpdatable
{
    const int Beads = 8;
    const float Radius = 32;
    const float BeadsPerSecond = 10;

    public Spinner()
    {
        for (var bead = 0; bead < Beads; bead++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * bead / Beads);
            // Later beads are larger and more opaque: opacity runs from 3/10 to 10/10, size from
            // 10 to 17.
            AddChild(
                new Widget { Offset = new Vector2(cos, sin) * Radius, Opacity = (bead + 3f) / (Beads + 2) }
                    .Skinned(Skins.Liquid(Palette.Amber))
                    .Sized(10 + bead)
            );
        }
    }

    /// <summary>
    /// Flooring makes it jump 45 degrees, one bead's place, ten times a second.
    /// </summary>
    public void Update() => Spin = MathF.Floor(Time.RealNow * BeadsPerSecond) * 360 / Beads;
}
