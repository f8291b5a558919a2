/*
 * Builds a hidden canvas that holds a backdrop and a menu with one row per option. A click on the
 * dropdown places the menu and shows the canvas; a click on a row or the backdrop hides it again.
 */
namespace Bannerkeep.Engine.Widgets.Controls;

/// <summary>A button that shows one of several options and unfolds into all of them.</summary>
public sealed class Dropdown : Button
{
    const int AboveEverything = 1000;

    readonly Label caption;
    readonly Widget menu;
    readonly Canvas layer;

    /// <param name="menu">The empty panel that the rows go into.</param>
    public Dropdown(IReadOnlyList<string> options, Label caption, Widget menu, Func<string, Button> newRow)
        : base(caption)
    {
        (Options, this.caption, this.menu) = (options, caption, menu);
        var backdrop = new Button { ShowsFeedback = false }.Filling();
        layer = AddChild(new Canvas(backdrop, menu) { SortingOrder = AboveEverything }.Hidden());
        backdrop.Clicked += Fold;
        Clicked += Unfold;

        foreach (var (index, option) in options.Index())
            menu.AddChild(newRow(option).Named(option)).Clicked += () => Choose(index);
        // Shows the first option, so the list must hold at least one.
        Value = 0;
    }

    public IReadOnlyList<string> Options { get; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        // Options[value] is read before either assignment, so an index out of range throws and
        // leaves the old choice in place.
        set => (field, caption.Text) = (value, Options[value]);
    }

    protected override void OnDisable() => Fold();

    void Unfold()
    {
        var box = Locate();
        // The menu opens below the button but is pushed up to end within the screen: with a height
        // of 1080, a menu of 300 and a button ending at 900, top is 780.
        var top = MathF.Min(box.Bottom, World.Screen.Size.Y - menu.At(Anchor.TopLeft).Measure(World.Screen.Size).Y);
        menu.At(Anchor.TopLeft, box.X, top).Wide(box.Width);
        layer.Active = true;
    }

    void Fold() => layer.Active = false;

    void Choose(int index)
    {
        Value = index;
        Fold();
    }
}
