namespace Bannerkeep.Engine.Widgets;

/// <summary>Widgets that hang in the 3D scene, such as a health bar: they are drawn centred on the node's position.</summary>
public class WorldAnchor(params ReadOnlySpan<Widget> children) : Widget(children)
{
    protected override void OnEnable() => World.Screen.Anchors.Add(this);

    protected override void OnDisable() => World.Screen.Anchors.Drop(this);
}
