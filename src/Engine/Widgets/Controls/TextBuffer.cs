/*
 * Edits a string through two indexes, the caret and a fixed anchor, with the selection lying
 * between them. Typing, pasting and deleting all end in Insert, which replaces the selection,
 * while arrow keys go through MoveTo. Stops supplies the indexes between whole letters, and
 * callers of MoveTo must pass one of these.
 */
using System.Globalization;

namespace Bannerkeep.Engine.Widgets.Controls;

/// <summary>The text, caret and selection of a field. It never splits a letter that takes several chars.</summary>
sealed class TextBuffer
{
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to Caret when nothing
    /// is selected.
    /// </summary>
    int anchor;

    public string Text { get; private set; } = "";
    public int MaxLength { get; set; } = 200;
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public string Selected => Text[SelectionStart..SelectionEnd];

    /// <summary>The places where the caret can stand.</summary>
    public IEnumerable<int> Stops => StopsIn(Text);

    int Previous => Stops.LastOrDefault(stop => stop < Caret);
    int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    /// <summary>
    /// MaxLength is not applied here, only in Insert.
    /// </summary>
    public void Reset(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selecting) => (Caret, anchor) = (index, selecting ? anchor : index);

    /// <summary>Replaces the selection with as much of a text as fits, less its control characters.</summary>
    public void Insert(string typed)
    {
        // The selection's length counts as free, as it is about to go: 9 chars of at most 10 with
        // 2 selected leave room for 3. A text set by Reset may exceed the limit, hence the floor
        // of 0.
        var room = Math.Max(0, MaxLength - Text.Length + Selected.Length);
        typed = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        // Cuts at a letter's boundary. Last finds a match even for an empty text, because 0 is
        // among the stops.
        typed = typed[..StopsIn(typed).Last(stop => stop <= room)];

        Text = Text[..SelectionStart] + typed + Text[SelectionEnd..];
        // SelectionStart still gives the old start, since neither index has moved yet.
        MoveTo(SelectionStart + typed.Length, selecting: false);
    }

    public void Edit(KeyStroke stroke)
    {
        // Without Shift, an arrow key first drops the selection and goes to its edge, not one
        // letter beyond.
        var collapses = anchor != Caret && !stroke.Shift;
        switch (stroke.Key)
        {
            case Key.Left:
                MoveTo(collapses ? SelectionStart : Previous, stroke.Shift);
                break;
            case Key.Right:
                MoveTo(collapses ? SelectionEnd : Next, stroke.Shift);
                break;
            case Key.Home or Key.End:
                MoveTo(stroke.Key == Key.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case Key.A when stroke.Control:
                (anchor, Caret) = (0, Text.Length);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring letter is selected first and then
                // removed like any selection. At the start or end of the text that selection is
                // empty, and nothing changes.
                if (anchor == Caret)
                    MoveTo(stroke.Key == Key.Backspace ? Previous : Next, selecting: true);
                Insert("");
                break;
        }
    }

    /// <summary>
    /// An "e" with a separate combining accent, followed by "x", gives 0, 2 and 3. An empty text
    /// gives just 0.
    /// </summary>
    static IEnumerable<int> StopsIn(string text) => StringInfo.ParseCombiningCharacters(text).Append(text.Length);
}
