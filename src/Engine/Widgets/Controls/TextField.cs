/*
 * Connects a TextBuffer, which owns the text and the caret, to the widgets that show them. Keys
 * and the pointer change only the buffer; ArrangeContent copies its state into the label, caret
 * and selection at each layout. Positions come from measuring the text before an index, and
 * IndexAt searches the same widths to turn a pointer position back into an index.
 */
namespace Bannerkeep.Engine.Widgets.Controls;

/// <summary>One line of typing, with a caret, a selection and the clipboard.</summary>
public sealed class TextField : Widget, IPressable, IDraggable, ITypable
{
    const float CaretWidth = 2;
    const float BlinkSeconds = 1.06f;

    readonly TextBuffer buffer = new();
    readonly Label label;
    readonly Widget caret;
    readonly Widget selection;

    public TextField(TextStyle style, Label placeholder, Color selectionColor)
    {
        (Placeholder, BlocksPointer, ClipsChildren) = (placeholder, true, true);
        selection = AddChild(new Widget().Skinned(new Skin(selectionColor)).Filling());
        AddChild(placeholder.Aligned(Align.Start));
        label = AddChild(new Label(style).Verbatim().Aligned(Align.Start));
        caret = AddChild(new Widget().Skinned(new Skin(style.Color)).Filling());
    }

    public Label Placeholder { get; }

    public string Text
    {
        get => buffer.Text;
        // Also moves the caret to the end and clears the selection.
        set => buffer.Reset(value);
    }

    public int MaxLength
    {
        get => buffer.MaxLength;
        set => buffer.MaxLength = value;
    }

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public void Focus() => World.Keyboard.Focus = this;

    public void Type(string text) => buffer.Insert(text);

    public void Strike(KeyStroke stroke)
    {
        var shell = World.Ports.Shell;
        switch (stroke)
        {
            case { Key: Key.Enter }:
                Submitted?.Invoke();
                break;
            case { Key: Key.V, Control: true }:
                // Goes through Insert like typing, so line breaks are dropped and the length limit
                // holds.
                buffer.Insert(shell.Clipboard);
                break;
            // With nothing selected the case does not match, so the clipboard keeps what it had.
            case { Key: Key.C or Key.X, Control: true } when buffer.Selected.Length > 0:
                shell.Clipboard = buffer.Selected;
                if (stroke.Key == Key.X)
                    buffer.Insert("");
                break;
            default:
                buffer.Edit(stroke);
                break;
        }
    }

    protected override void ArrangeContent(Rect content)
    {
        var focused = World.Keyboard.Focus == this;
        label.Text = Text;
        Placeholder.Opacity = Text.Length == 0 ? 1 : 0;
        selection.Opacity = focused ? 1 : 0;
        // Shown for the first 0.53 of every 1.06 seconds, by the clock's real time.
        caret.Opacity = focused && Time.RealNow % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;

        // A text longer than the field slides left to keep the caret in view.
        var left = content.X - MathF.Max(0, WidthUpTo(buffer.Caret) + CaretWidth - content.Width);
        // Measured without a limit, so that the label gets its whole width even where the field
        // cuts it off.
        var size = label.Measure(Vector2.PositiveInfinity);
        var (from, to) = (WidthUpTo(buffer.SelectionStart), WidthUpTo(buffer.SelectionEnd));
        Placeholder.Arrange(content);
        label.Arrange(content with { X = left, Width = size.X });
        selection.Arrange(content with { X = left + from, Width = to - from });
        // With a field 100 wide and a caret 130 into the text, left lies 32 before the field's
        // edge, so the caret spans 98 to 100 and is just in view.
        caret.Arrange(content with { X = left + WidthUpTo(buffer.Caret), Width = CaretWidth });
    }

    /// <summary>
    /// Measures with the label's own passage, so that the widths match the text as shown.
    /// </summary>
    float WidthUpTo(int index) =>
        index == 0
            ? 0
            : World.Ports.Typesetter.Measure(label.Passage with { Text = Text[..index] }, float.PositiveInfinity).X;

    /// <summary>
    /// Picks the nearest stop, the earlier one on a tie. With stops at 0, 10 and 24, a point at 16
    /// takes the one at 10. The label's visible box already includes the slide of a long text.
    /// </summary>
    int IndexAt(Vector2 point) =>
        buffer.Stops.MinBy(index => MathF.Abs(label.VisibleBox.X + WidthUpTo(index) - point.X));

    void IPressable.Press(Vector2 point) => buffer.MoveTo(IndexAt(point), selecting: false);

    void IPressable.Release(Vector2 point, bool inside) { }

    /// <summary>
    /// The press has set the anchor, so a drag moves just the caret and selects what lies between.
    /// </summary>
    void IDraggable.Drag(Vector2 point, Vector2 delta) => buffer.MoveTo(IndexAt(point), selecting: true);
}
