/*
 * Plays a text script against a headless game, one command a line. Play splits the script and
 * passes each line to Perform, which matches its words to an action and runs it. Actions reach the
 * game through the pointer and keyboard, and then let game time pass so that it can react. Those
 * that look for something poll through Await or WaitUntil and throw a DriveException when patience
 * runs out; Play adds the line number and scene to it.
 */
using System.Globalization;
using Bannerkeep.Tools.Bots;

namespace Bannerkeep.Tools.Drive;

/// <summary>Plays the game from a script as a person would: only through the pointer and the keyboard.</summary>
public sealed class Driver(HeadlessGame game, TextWriter output)
{
    public const string Usage =
        "Commands: tap NAME, click X Y, drag X Y X Y, scroll X Y NOTCHES, key KEY, type TEXT, wait SECONDS, "
        + "until SCENE [SECONDS], see TEXT, follow [STEP], skip HOURS, restart, tree, shot FILE.";

    /// <summary>How long a script waits for a control, a text or a scene to appear.</summary>
    const float Patience = 30;

    /// <summary>How often it looks meanwhile.</summary>
    const float Glance = 0.1f;

    /// <summary>The time between two acts of a quick hand.</summary>
    const float Beat = 0.1f;

    /// <summary>
    /// Read from the game at each use and not kept, so that commands after a restart work on the
    /// game's current world.
    /// </summary>
    World World => game.World;

    /// <summary>Plays every line; blank lines and those that start with '#' say nothing.</summary>
    /// <exception cref="DriveException">With the number of the line that failed.</exception>
    public void Play(string script)
    {
        // Blank lines are kept by the split, so that index + 1 is the line number seen in an
        // editor. Trimming also removes the carriage return of Windows line ends.
        foreach (var (index, line) in script.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line is not ([] or ['#', ..]))
                    Perform(line);
            }
            catch (Exception failure) when (failure is DriveException or FormatException)
            {
                throw new DriveException($"line {index + 1}, '{line}', in {game.Scene}: {failure.Message}");
            }
        }
    }

    public void Tap(string name)
    {
        // The control may still be on its way, so it is awaited. On failure the message lists the
        // names that could have been tapped.
        var control =
            Await(() => Controls.Find(World, name))
            ?? throw new DriveException($"nothing to tap by that name among {NamesInReach()}");
        Click(control.Point);
    }

    public void Click(Vector2 point)
    {
        World.Pointer.Click(point);
        game.Wait(Beat);
    }

    public void Press(Key key)
    {
        World.Keyboard.Strike(new KeyStroke(key));
        game.Wait(Beat);
    }

    public void Until(string scene, float seconds = Patience)
    {
        // Scene names must match exactly, and the wait ends as soon as the scene is there.
        if (!game.WaitUntil(() => game.Scene == scene, seconds))
            throw new DriveException($"{scene} did not come");
    }

    /// <summary>Taps whatever the tutorial points at, and nothing else, until a step is on show or the tutorial is over.</summary>
    public void Follow(TutorialStepType until)
    {
        if (!new Pupil(game).FollowUntil(until))
            throw new DriveException($"the tutorial led nowhere after {TutorialController.Instance.StepCurrent}");
    }

    void Perform(string line)
    {
        // The words decide the command, while rest keeps the text after the first word with its
        // inner spaces: "tap Play Now" looks for a control called "Play Now". Play passes no blank
        // line, so words[0] exists.
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var rest = line[words[0].Length..].Trim();
        // The number of words is part of the match, so "click 10" fits no arm and ends in the
        // usage text. Numbers, keys and step names are parsed when the action runs.
        Action act = words switch
        {
            ["tap", _, ..] => () => Tap(rest),
            ["follow"] => () => Follow(TutorialStepType.Last),
            ["follow", var step] => () => Follow(StepNamed(step)),
            ["click", var x, var y] => () => Click(Point(x, y)),
            ["drag", var x, var y, var toX, var toY] => () => Drag(Point(x, y), Point(toX, toY)),
            ["scroll", var x, var y, var notches] => () => Scroll(Point(x, y), Number(notches)),
            ["key", var key] => () => Press(KeyNamed(key)),
            ["type", _, ..] => () => Type(rest),
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", var scene] => () => Until(scene),
            ["until", var scene, var seconds] => () => Until(scene, Number(seconds)),
            ["see", _, ..] => () => See(rest),
            ["skip", var hours] => () => game.Restart(TimeSpan.FromHours(Number(hours))),
            ["restart"] => () => game.Restart(),
            ["tree"] => PrintTree,
            ["shot", _, ..] => () => game.Shoot(rest),
            _ => throw new DriveException(Usage),
        };
        act();
    }

    /// <summary>
    /// The pause after the press and the longer one before the release, 5 × 0.1 = 0.5 s, give the
    /// game time to see a press, a move and a release as separate events.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        World.Pointer.MoveTo(from);
        World.Pointer.Press();
        game.Wait(Beat);
        World.Pointer.MoveTo(to);
        game.Wait(5 * Beat);
        World.Pointer.Release();
        game.Wait(Beat);
    }

    /// <summary>
    /// The pointer moves first, as the wheel acts where it stands. The wait of 10 × 0.1 = 1 s lets
    /// the scrolling come to rest before the next command.
    /// </summary>
    public void Scroll(Vector2 point, float notches)
    {
        World.Pointer.MoveTo(point);
        World.Pointer.Scroll(notches);
        game.Wait(10 * Beat);
    }

    /// <summary>
    /// Typing needs a focused field, so a script must tap one first; without it the line fails
    /// instead of losing the text.
    /// </summary>
    void Type(string text)
    {
        if (World.Keyboard.Focus is null)
            throw new DriveException("no field has the focus");

        World.Keyboard.Type(text);
        game.Wait(Beat);
    }

    /// <summary>
    /// Markup is stripped before the search, so a script gives the words as they are read on
    /// screen. Part of a label is enough, but upper and lower case must match.
    /// </summary>
    void See(string text)
    {
        if (Await(() => World.Root.FindAll<Label>().Find(label => Markup.Strip(label.Text).Contains(text))) is null)
            throw new DriveException("no label says that");
    }

    /// <summary>
    /// Prints the scene and then each control in reach with its text, position and size. A control
    /// without a name shows its type in brackets, and disabled ones are listed too.
    /// </summary>
    void PrintTree()
    {
        output.WriteLine(game.Scene);
        foreach (var control in Controls.InReach(World))
        {
            var box = control.Widget.VisibleBox;
            var name = control.Widget.Name is "" ? $"({control.Widget.GetType().Name})" : control.Widget.Name;
            output.WriteLine(
                $"  {name} \"{control.Text}\" {box.X:0},{box.Y:0} {box.Width:0}x{box.Height:0}{(control.IsEnabled ? "" : " disabled")}"
            );
        }
    }

    /// <summary>
    /// Looks first and waits afterwards, so something already there costs no time. Waiting advances
    /// the game by 0.1 s a round, for about 300 rounds, before it gives up with null.
    /// </summary>
    T? Await<T>(Func<T?> find)
        where T : class
    {
        for (var waited = 0f; waited < Patience; waited += Glance)
        {
            if (find() is { } found)
                return found;
            game.Wait(Glance);
        }
        return null;
    }

    /// <summary>
    /// Disabled controls are left out, and a name shared by several controls is listed once.
    /// </summary>
    string NamesInReach() =>
        string.Join(
            ", ",
            Controls
                .InReach(World)
                .Where(control => control.IsEnabled)
                .Select(control => control.Widget.Name)
                .Distinct()
        );

    /// <summary>
    /// The invariant culture makes "0.5" mean one half whatever the machine's language is.
    /// </summary>
    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    static TutorialStepType StepNamed(string name) =>
        Enum.TryParse<TutorialStepType>(name, ignoreCase: true, out var step)
            ? step
            : throw new DriveException(Spelling.Unknown("step", name, Enum.GetNames<TutorialStepType>()));

    /// <summary>
    /// The enum calls its number keys Digit0 to Digit9, so "key 1" is looked up as Digit1. Case
    /// does not matter: "key escape" finds Escape.
    /// </summary>
    static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(char.IsDigit(name[0]) ? $"Digit{name}" : name, ignoreCase: true, out var key)
            ? key
            : throw new DriveException("no such key");
}
