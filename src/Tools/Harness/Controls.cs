namespace Bannerkeep.Tools.Harness;

/// <summary>Something that a player could press right now, and a point at which the press would land on it.</summary>
public sealed record Control(Widget Widget, Vector2 Point)
{
    public bool IsEnabled => Widget is not Button { Interactable: false };
    public string Text =>
        string.Join(" ", Widget.FindAll<Label>().Select(label => Markup.Strip(label.Text)).Where(text => text != ""));

    /// <summary>Whether a name, or a path of names such as "ItemRow3/buttonBuy", means this control.</summary>
    public bool IsCalled(string path)
    {
        var names = new Stack<string>(path.Split('/'));
        if (Widget.Name != names.Pop())
            return false;

        for (var node = Widget.Parent; node is not null && names.Count > 0; node = node.Parent)
            if (node.Name == names.Peek())
                names.Pop();
        return names.Count == 0;
    }
}

/// <summary>Finds what is on the screen by the same hit test that the mouse goes through.</summary>
public static class Controls
{
    /// <summary>Where on a control to try, as shares of its box: a neighbour may cover its middle.</summary>
    static readonly Vector2[] Spots =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.15f),
        new(0.5f, 0.85f),
        new(0.08f, 0.5f),
        new(0.92f, 0.5f),
    ];

    /// <summary>The controls that nothing covers, the topmost canvas first.</summary>
    public static List<Control> InReach(World world)
    {
        world.Root.NameAfterFields();
        var layers = world.Screen.LayOut();
        var screen = new Rect(Vector2.Zero, world.Screen.Size);
        var widgets = Enumerable
            .Reverse(layers)
            .SelectMany(layer => layer.FindAll<IPressable>())
            .Distinct()
            .OfType<Widget>();
        return [.. widgets.SelectMany(widget => PointsOn(widget).Take(1).Select(point => new Control(widget, point)))];

        IEnumerable<Vector2> PointsOn(Widget widget) =>
            Spots
                .Select(spot => widget.VisibleBox.TopLeft + spot * widget.VisibleBox.Size)
                .Where(point =>
                    screen.Contains(point) && Screen.HitTest(layers, point)?.FindAbove<IPressable>() == widget
                );
    }

    /// <summary>The enabled control of that name or path, or else the one that reads so.</summary>
    public static Control? Find(World world, string name)
    {
        var controls = InReach(world).FindAll(control => control.IsEnabled);
        return controls.Find(control => control.IsCalled(name))
            ?? controls.Find(control => control.Text.Equals(name, StringComparison.OrdinalIgnoreCase));
    }
}
