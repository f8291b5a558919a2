namespace Bannerkeep.Engine.Widgets;

/// <summary>A layer of widgets as large as the screen, wherever its node hangs.</summary>
public class Canvas(params ReadOnlySpan<Widget> children) : Widget(children)
{
    /// <summary>Higher orders are drawn later and meet the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Promises that it covers the whole screen, so that the canvases below need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    public void LayOut()
    {
        Anchor = Anchor.Fill;
        Measure(World.Screen.Size);
        Arrange(new Rect(Vector2.Zero, World.Screen.Size));
    }

    protected override void OnEnable() => World.Screen.Add(this);

    protected override void OnDisable() => World.Screen.Remove(this);
}
