/*
 * Checks layout, pointer and keyboard input, scrolling and text markup on real widgets. Show hangs
 * a widget in a canvas of its own under the world's root and hands it back, so a test can go on to
 * read its box or act on it. Input is queued through World.Pointer or World.Keyboard, and the
 * world is then stepped before the outcome is read. Clicks are counted through the journal by
 * buttons from Noting.
 */
namespace Bannerkeep.Engine.Tests.Widgets;

public class WidgetTests : WorldTest
{
    static readonly TextStyle Plain = new(Typeface.Body, 20, Color.White);

    [Fact]
    public void A_row_shares_spare_room_and_squeezes_only_what_has_no_size()
    {
        Widget icon = new Widget().Sized(50),
            filler = new Widget().Growing(),
            text = new Label(Plain, new string('x', 100));
        // The filler starts after the icon and the gap, 50 + 10 = 60, and takes the rest, 300 - 60
        // = 240.
        Show(
            new Line(Axis.Horizontal, new Widget().Sized(50), filler) { Gap = 10 }
                .Wide(300)
                .At(Anchor.TopLeft)
        );
        // A hundred letters are far wider than the 240 left, so the label has to give way and end
        // at 300, while the icon keeps its 50.
        Show(
            new Line(Axis.Horizontal, icon, text) { Gap = 10 }
                .Wide(300)
                .At(Anchor.TopLeft)
        );

        Assert.Equal((60, 240), (filler.Locate().X, filler.Box.Width));
        Assert.Equal((50, 300), (icon.Locate().Width, text.Box.Right));
    }

    /// <summary>
    /// The layout area is never smaller than 1280 by 720 in these rows. For 1024 x 768 the width
    /// decides: 1024 / 1280 = 0.8 and 768 / 0.8 = 960. For 2560 x 1080 the height decides: 1080 /
    /// 720 = 1.5 and 2560 / 1.5 = 1706.67.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2560, 1080, 1706.67f, 720)]
    public void An_anchor_keeps_to_its_corner_in_any_window(int width, int height, float right, float bottom)
    {
        World.Screen.PixelSize = new Vector2(width, height);

        var box = Show(new Widget().Sized(40).At(Anchor.BottomRight, 10, 20)).Locate();

        Assert.Equal(right - 10, box.Right, 0.1f);
        Assert.Equal(bottom - 20, box.Bottom, 0.1f);
    }

    /// <summary>
    /// With null there is no shield. Order -1 puts it below the button's canvas, which keeps the
    /// default order, and 1 puts it above.
    /// </summary>
    [Theory]
    [InlineData(null, true, 1)]
    [InlineData(null, false, 0)]
    [InlineData(-1, true, 1)]
    [InlineData(1, true, 0)]
    public void An_instant_click_reaches_an_enabled_button_unless_a_clear_shield_lies_above(
        int? shieldOrder,
        bool enabled,
        int clicks
    )
    {
        var button = Show(Noting("clicked"));
        button.Interactable = enabled;
        if (shieldOrder is { } order)
            World.Root.AddChild(new Canvas(new Widget().Filling().Blocking()) { SortingOrder = order });

        World.Pointer.Click(button.Locate().Center);
        World.Step();

        Assert.Equal(clicks, Journal.Count);
    }

    [Fact]
    public void Dragging_a_list_from_a_button_scrolls_and_does_not_click()
    {
        var button = Noting("clicked");
        // The content is 400 high in a view of 300, so the list can scroll by 100 at most.
        var list = Show(new ScrollView(Axis.Vertical, new Widget(button).Sized(200, 400)).Sized(200, 300));
        var start = button.Locate().Center;

        World.Pointer.MoveTo(start);
        World.Pointer.Press();
        World.Pointer.MoveTo(start - new Vector2(0, 30));
        World.Pointer.Release();
        World.Advance(3);

        Assert.Empty(Journal);
        // The drag covers just 30. The rest comes from the list gliding on after the release until
        // it meets its end.
        Assert.Equal(100, list.Scrolled);
    }

    [Fact]
    public void A_long_list_shows_the_right_entries_with_few_rows()
    {
        // Rows are 100 high in a view of 300, so a handful is enough for a thousand entries.
        var list = Show(
            new ScrollList<Label>(100, () => new Label(Plain), (row, index) => row.Text = $"{index}").Sized(200, 300)
        );
        list.Reload(1000);

        list.ScrollToRow(500);
        World.Step();

        var rows = list.FindAll<Label>();
        Assert.InRange(rows.Count, 4, 10);
        Assert.Equal(list.Locate().Y, rows.Single(row => row.Text == "500").VisibleBox.Y);

        // The list stands at row 500 when it shrinks to two entries, so it must come back to the
        // top, and without a step in between.
        list.Reload(2);
        Assert.Equal(["0", "1"], list.FindAll<Label>().Select(row => row.Text));
    }

    [Fact]
    public void A_field_edits_pastes_within_its_limit_and_keeps_keys_from_the_game()
    {
        var field = Show(new TextField(Plain, new Label(Plain), Color.White) { MaxLength = 7, Text = "Sir Kay" });
        World.Ports.Shell.Clipboard = "Bo\n😀rs";
        field.Focus();

        // Three strokes to the left with Shift select "Kay", which the paste then replaces.
        for (var i = 0; i < 3; i++)
            World.Keyboard.Strike(new KeyStroke(Key.Left, Shift: true));
        World.Keyboard.Strike(new KeyStroke(Key.V, Control: true));
        World.Step();

        // "Sir " leaves three places. After "Bo" one is left, too few for the emoji, which takes
        // two chars; neither half of it nor the line break may get in.
        Assert.Equal("Sir Bo", field.Text);
        // A key that the field has used must not reach the game as well.
        Assert.False(World.Keyboard.WasPressed(Key.V));
    }

    [Fact]
    public void Tags_nest_and_anything_else_is_text()
    {
        // The alpha 80 is hexadecimal for 128. The tag without an end and the lone < stay in the
        // text, and c keeps the colour of the tag around its own.
        var runs = Markup.Parse("a<color=#FF000080>b<b>c</b></color>1 < 2<i>");

        var red = new Color(1, 0, 0, 128 / 255f);
        Assert.Equal(
            [new("a", null, false), new("b", red, false), new("c", red, true), new("1 < 2<i>", null, false)],
            runs
        );
    }

    Button Noting(string entry)
    {
        var button = new Button().Sized(100);
        button.Clicked += Note(entry);
        return button;
    }

    T Show<T>(T widget)
        where T : Widget
    {
        World.Root.AddChild(new Canvas(widget));
        return widget;
    }
}
