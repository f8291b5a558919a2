/*
 * Sets the placement, scale and visibility of scene nodes, and grows lists of items, with
 * SyncItemsCount calling CreateObject for each one that is missing.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public static partial class GamePlayUtils
{
    public static void SetLocalScaleX(Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetLocalPositionZ(Node node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    /// <summary>
    /// Adds the offset to the present world position, so a second call moves the node again.
    /// </summary>
    public static void SetPosition(Node node, Vector3 offset) => node.Position += offset;

    public static void SetScale(Component component, float scale, bool canScaleY = true) =>
        component.Node.LocalScale = new Vector3(scale, canScaleY ? scale : component.Node.LocalScale.Y, scale);

    public static void SetRotate(Component component, Quaternion rotation) => component.Node.LocalRotation = rotation;

    public static void SetAlpha(Widget graphic, float alpha) => graphic.Opacity = alpha;

    public static void SetActiveObject(Component component, bool on) => component.Node.Active = on;

    /// <summary>
    /// A node without a parent is left as it is.
    /// </summary>
    public static void SetActiveParentObject(Component component, bool on) => component.Node.Parent?.Active = on;

    /// <summary>A new instance under a parent, at the world's origin and unturned.</summary>
    public static T CreateObject<T>(Func<T> template, Node? parent, float size = 1)
        where T : Node
    {
        var copy = template();
        // The parent comes first, because the world position and rotation set next must hold under
        // it. LocalScale still multiplies with the parent's own scale.
        copy.SetParent(parent);
        (copy.Position, copy.Rotation, copy.LocalScale) = (Vector3.Zero, Quaternion.Identity, new Vector3(size));
        return copy;
    }

    /// <summary>Shows exactly <paramref name="count"/> items, adding those that are missing beside the first.</summary>
    public static void SyncItemsCount<T>(List<T> items, int count, Func<T> template)
        where T : Node
    {
        // Growing needs at least one item, whose parent and scale the new ones take. Surplus items
        // are only hidden: 5 items with a count of 3 stay 5, and a later count of 5 creates none.
        while (items.Count < count)
            items.Add(CreateObject(template, items[0].Parent, items[0].LocalScale.X));
        foreach (var (index, item) in items.Index())
            item.Active = index < count;
    }

    public static T GetOrAddComponent<T>(Node node)
        where T : Component, new() => node.Find<T>() ?? node.Add(new T());
}
