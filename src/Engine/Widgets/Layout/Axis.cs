/*
 * Splits a vector into its parts along and across a row or column, and joins them again: for
 * Vertical, (3, 5) is 5 along and 3 across.
 */
namespace Bannerkeep.Engine.Widgets.Layout;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code lay out both ways.</summary>
static class Axes
{
    public static float Along(this Axis axis, Vector2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static float Across(this Axis axis, Vector2 vector) => axis == Axis.Horizontal ? vector.Y : vector.X;

    public static Vector2 Vector(this Axis axis, float along, float across) =>
        axis == Axis.Horizontal ? new(along, across) : new(across, along);
}
