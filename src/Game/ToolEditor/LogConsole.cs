/*
 * Collects log lines and unhandled faults in memory and shows them in a sheet that a button opens.
 * Both events end in Append, which cuts the text into rows, drops the oldest and counts errors.
 * The list reads rows from the lines field by index through ShowLine, so it has to be reloaded
 * when that field changes while the sheet is open.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.ToolEditor;

/// <summary>The latest lines of the log, behind a button that counts the errors. It is on while the log is.</summary>
public sealed class LogConsole : Canvas
{
    const int AboveTheCheatPanel = 1600;
    const int MostLines = 300;
    const int MostLetters = 130;
    const float LineHeight = 22;

    readonly List<(LogLevel Level, string Text)> lines = [];
    readonly Label textErrors = Small();
    readonly Widget tagErrors;
    readonly ScrollList<Label> list;
    readonly Widget sheet;

    int errors;

    public LogConsole()
    {
        SortingOrder = AboveTheCheatPanel;
        list = Listing(
            LineHeight,
            () => new Label(TextStyles.Note with { Size = 15 }).Verbatim().Aligned(Align.Start),
            ShowLine
        );
        sheet = Well(list).Blocking().At(Anchor.Fill, 60, 90).Hidden();
        tagErrors = Tag(textErrors, Palette.Red).Pinned(Anchor.TopLeft, -14, -10).Hidden();
        var toggle = IconButton("scroll", Palette.Slate, 44).With(tagErrors).Named("buttonLog").Does(Toggle);
        this.With(sheet, toggle.At(Anchor.Right, 4, 174));
    }

    /// <summary>
    /// Pairs with OnDisable. Without the unsubscribing there, a second enabling would add each line
    /// twice. What is logged while the console is off is not collected.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Log.Written += Append;
        World.Faulted += AppendFault;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Log.Written -= Append;
        World.Faulted -= AppendFault;
    }

    void AppendFault(Exception fault) => Append(LogLevel.Exception, fault.ToString());

    void Append(LogLevel level, string message)
    {
        // A message becomes one row per line, without the empty ones. A line of 131 letters keeps
        // its first 130 and gains three dots.
        foreach (var line in message.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            lines.Add((level, line.Length > MostLetters ? $"{line[..MostLetters]}..." : line));
        // Takes the oldest rows off the front: 305 rows lose 5. Below the limit the difference is
        // negative, and Max turns it into a removal of nothing.
        lines.RemoveRange(0, Math.Max(0, lines.Count - MostLines));

        // Counts messages, not rows, so a long stack trace adds one. The comparison relies on the
        // order of LogLevel.
        if (level >= LogLevel.Error)
            (textErrors.Text, tagErrors.Active) = ($"{++errors}", true);
        if (sheet.Active)
            list.Reload(lines.Count);
    }

    void Toggle()
    {
        sheet.Active = !sheet.Active;
        // Lines that arrived while the sheet was hidden did not reload the list, so it catches up
        // here.
        list.Reload(lines.Count);
        list.ScrollToRow(lines.Count);
    }

    void ShowLine(Label label, int index)
    {
        label.Text = lines[index].Text;
        label.Colored(
            lines[index].Level switch
            {
                LogLevel.Info => Palette.Mist,
                LogLevel.Warning => Palette.Gold,
                _ => Palette.Bad,
            }
        );
    }
}
