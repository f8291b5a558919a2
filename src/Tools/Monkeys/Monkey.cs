using Bannerkeep.Tools.Bots;
using Bannerkeep.Tools.Drive;

namespace Bannerkeep.Tools.Monkeys;

/// <summary>Does whatever a pair of hands could do, at random, and notices when nothing it does has any effect.</summary>
public sealed class Monkey
{
    const float StuckAfterSeconds = 60;
    const float LongWaitSeconds = 30;
    const int LongFightSeconds = 300;
    const int MostHoursAway = 60;

    static readonly string[] Words =
    [
        "WELCOME",
        "Sir Bors",
        "<color=red>x",
        "Ærøskøbing",
        "مرحبا",
        "{0}",
        " ",
        "../..",
        new('W', 80),
    ];

    readonly HeadlessGame game;
    readonly Driver hands;
    readonly Dice dice;
    readonly (int Weight, Action Act)[] habits;
    readonly Dictionary<(string Scene, string Control), int> taps = [];
    string lastSight = "";
    double lastChangeAt;

    public Monkey(HeadlessGame game, int seed)
    {
        (this.game, hands, dice) = (game, new Driver(game, TextWriter.Null), new Dice(seed));
        habits =
        [
            (620, TapSomething),
            (40, () => hands.Click(AnyPoint())),
            (50, () => hands.Press(Key.Escape)),
            (60, () => hands.Press(dice.Pick(Enum.GetValues<Key>()))),
            (20, () => hands.Drag(AnyPoint(), AnyPoint())),
            (20, () => hands.Scroll(AnyPoint(), dice.Range(-8, 9))),
            (170, () => game.Wait(dice.Range(0, 1.5f))),
            (16, () => game.Wait(dice.Range(0, LongWaitSeconds))),
            (12, FightOn),
            (2, Minimize),
            (2, () => Restart(dice.Range(0, 2) * dice.Range(0, MostHoursAway))),
        ];
        StoreBuild.OpenStore();
    }

    public SortedSet<string> Scenes { get; } = [];

    /// <summary>What was on the screen each time the game was stuck.</summary>
    public List<string> Stuck { get; } = [];

    World World => game.World;

    public void Act()
    {
        var roll = dice.Range(0, habits.Sum(habit => habit.Weight));
        habits.First(habit => (roll -= habit.Weight) < 0).Act();

        if (World.Ports.Shell is MemoryShell { HasQuit: true })
            Restart(hoursAway: 0);
        if (HasChanged() || World.Clock.RealNow - lastChangeAt < StuckAfterSeconds || AnythingHelps())
            return;

        Stuck.Add(lastSight);
        Restart(hoursAway: 0);
    }

    /// <summary>Of a few controls drawn by lot it takes the least used, and so gets into the corners of the game.</summary>
    void TapSomething()
    {
        if (Controls.InReach(World) is not [_, ..] controls)
        {
            game.Wait(dice.Range(0, 0.5f));
            return;
        }

        var control = Enumerable
            .Range(0, 3)
            .Select(_ => dice.Pick(controls))
            .OrderBy(choice => taps.GetValueOrDefault(KeyOf(choice)))
            .First();
        taps[KeyOf(control)] = taps.GetValueOrDefault(KeyOf(control)) + 1;

        var isDoubleClick = dice.Range(0, 8) == 0;
        if (isDoubleClick)
            World.Pointer.Click(control.Point);
        hands.Click(control.Point);
        World.Keyboard.Type(dice.Pick(Words));

        (string, string) KeyOf(Control choice) => (game.Scene, choice.Widget.Name);
    }

    /// <summary>Chance may have missed the way out, so every control and the back key get their turn.</summary>
    bool AnythingHelps()
    {
        var clicks = Controls.InReach(World).Select(control => (Action)(() => hands.Click(control.Point)));
        foreach (var attempt in clicks.Prepend(() => hands.Press(Key.Escape)))
        {
            attempt();
            game.Wait(1);
            if (HasChanged())
                return true;
        }
        return false;
    }

    bool HasChanged()
    {
        if (game.Scene is not "")
            Scenes.Add(game.Scene);

        // Clocks and counters tick on by themselves, so digits don't count as a change.
        var controls = Controls
            .InReach(World)
            .Select(control => control.Widget.Name + string.Concat(control.Text.Where(char.IsLetter)));
        var sight = $"{game.Scene}: {string.Join(' ', controls)}";
        if (sight == lastSight)
            return false;

        (lastSight, lastChangeAt) = (sight, World.Clock.RealNow);
        return true;
    }

    /// <summary>Random taps give a battle up long before they win it, so now and then a bot sees one through.</summary>
    void FightOn()
    {
        if (game.Scene != SceneNameConstants.BattleScene || BattleController.InstanceOrNull is not { } battle)
            return;

        var bot = new BattleBot(battle);
        var steps = LongFightSeconds * Engine.Timing.Clock.StepsPerSecond;
        for (
            var step = 0;
            step < steps && !battle.IsEnded && game.Scene is SceneNameConstants.BattleScene or "";
            step++
        )
        {
            game.Step();
            bot.Update();
        }
    }

    void Minimize()
    {
        World.NotifyPause(true);
        game.Clock.Advance(TimeSpan.FromMinutes(dice.Range(0, 600)));
        World.NotifyPause(false);
    }

    void Restart(int hoursAway)
    {
        game.Restart(TimeSpan.FromHours(hoursAway));
        StoreBuild.OpenStore();
        lastChangeAt = 0;
    }

    Vector2 AnyPoint() => new Vector2(dice.Value, dice.Value) * World.Screen.Size;
}
