/*
 * Pairs one Align for each axis and names the usual pairs. Start is the first value of Align, so a
 * default Anchor equals TopLeft.
 */
namespace Bannerkeep.Engine.Widgets.Layout;

/// <summary>A place in a box.</summary>
public readonly record struct Anchor(Align Horizontal, Align Vertical)
{
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor Top = new(Align.Center, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    public static readonly Anchor Right = new(Align.End, Align.Center);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor Bottom = new(Align.Center, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    /// <summary>
    /// Alignment.Place stretches only up to a given maximum and centres the result: in a room of
    /// 500 with a maximum of 300, it starts at 100.
    /// </summary>
    public static readonly Anchor Fill = new(Align.Stretch, Align.Stretch);
}
