namespace Bannerkeep.Engine.Widgets.Layout;

/// <summary>Room at the four sides of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect box) =>
        new(box.TopLeft + new Vector2(Left, Top), Vector2.Max(box.Size - Size, Vector2.Zero));
}
