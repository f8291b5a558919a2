namespace Bannerkeep.Game.Core.Utils;

/// <summary>What of the interface lies under the pointer.</summary>
public static class PhysicUtils
{
    /// <summary>The widget that the pointer would touch on each canvas, topmost first.</summary>
    public static List<Widget> Raycast(Vector2 point) =>
        [
            .. World
                .Current.Screen.LayOut()
                .AsEnumerable()
                .Reverse()
                .Select(canvas => Screen.HitTest([canvas], point))
                .OfType<Widget>(),
        ];

    public static bool IsMousePointer(Widget? widget) =>
        widget is not null && Raycast(World.Current.Pointer.Position).Contains(widget);
}
