namespace Bannerkeep.Engine.Widgets;

/// <summary>A change of colour that a widget hands down to all that is in it.</summary>
public readonly record struct Shading(float Opacity, bool Gray, float Brightness)
{
    public static readonly Shading None = new(1, false, 1);

    public static Shading operator *(Shading outer, Shading inner) =>
        new(outer.Opacity * inner.Opacity, outer.Gray || inner.Gray, outer.Brightness * inner.Brightness);
}
