namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>Plays the battle from the keyboard. A key presses its button, and so does nothing while that is hidden.</summary>
/// <remarks>Troops and books take their keys by their place in a list, so a new kind or book takes the next free key.</remarks>
public sealed class BattleKeys(BattleController battle, UIBattleController hud) : Component, IUpdatable
{
    public const Key Speed = Key.Q;
    public const Key Wave = Key.W;
    public const Key Books = Key.B;
    public const Key CancelOrders = Key.X;

    /// <summary>Kept by the window and the screens: full screen, and pause or back.</summary>
    public static readonly IReadOnlyList<Key> Reserved = [Key.F11, Key.Escape];

    /// <summary>Given to the troops of <see cref="ConfigConstants.UnitDefaults"/> after the castle, in that order.</summary>
    static readonly Key[] TroopKeys =
    [
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Digit5,
        Key.Digit6,
        Key.Digit7,
        Key.Digit8,
        Key.Digit9,
    ];

    /// <summary>Given to the books in the order of the magic book catalogue.</summary>
    static readonly Key[] BookKeys = [Key.F1, Key.F2, Key.F3, Key.F4, Key.F5, Key.F6, Key.F7, Key.F8, Key.F9, Key.F10];

    static readonly BehaviourType[] Behaviours = [BehaviourType.Attack, BehaviourType.Defense, BehaviourType.Evade];

    readonly Binding[] bindings = [.. Keymap(Catalogue)];

    /// <summary>A key, what it is called in a report, and what it does.</summary>
    public readonly record struct Binding(Key Key, string Name, Action<BattleController, UIBattleController> Command);

    /// <summary>The troops that the keyboard orders.</summary>
    public static IEnumerable<UnitType> Troops => ConfigConstants.UnitDefaults.Where(type => type != UnitType.Castle);

    static IReadOnlyList<MagicBookType> Catalogue =>
        [.. BaseData.Instance.MagicBookData.Magicbooks.Select(book => book.MagicBookType)];

    /// <summary>Every command of a battle whose books come in this order, in the order that keys are tried.</summary>
    public static IEnumerable<Binding> Keymap(IReadOnlyList<MagicBookType> books) =>
        [
            new(Key.Right, "camera right", (battle, _) => battle.OnClickMoveCamera(right: true)),
            new(Key.Left, "camera left", (battle, _) => battle.OnClickMoveCamera(right: false)),
            .. Behaviours.Select(command => new Binding(
                Of(command),
                $"{command}",
                (battle, _) => battle.OnClickBehaviour(command)
            )),
            new(Wave, "next wave", (battle, _) => battle.OnClickWaveButton()),
            .. Troops
                .Zip(TroopKeys)
                .Select(troop => new Binding(
                    troop.Second,
                    $"{troop.First}",
                    (battle, _) => battle.OnClickOrderSpawn(troop.First)
                )),
            new(CancelOrders, "cancel orders", (battle, _) => battle.CancelAllSpawn()),
            new(Speed, "speed", (_, hud) => hud.OnClickSpeedButton()),
            new(Books, "books", (_, hud) => hud.Books.PressOpenClose()),
            .. books
                .Zip(BookKeys)
                .Select(book => new Binding(
                    book.Second,
                    $"book {book.First}",
                    (_, hud) => hud.Books.ItemOf(book.First)?.Press()
                )),
        ];

    /// <summary>Which key orders a troop, if it has one.</summary>
    public static Key? Of(UnitType type) => At(TroopKeys, Troops.ToList().IndexOf(type));

    /// <summary>Which key casts a book of the catalogue, if it has one.</summary>
    public static Key? Of(MagicBookType book) => Of(book, Catalogue);

    public static Key? Of(MagicBookType book, IReadOnlyList<MagicBookType> books) =>
        At(BookKeys, books.ToList().IndexOf(book));

    public static Key Of(BehaviourType command) =>
        command switch
        {
            BehaviourType.Attack => Key.A,
            BehaviourType.Evade => Key.E,
            _ => Key.D,
        };

    public void Update()
    {
        if (!battle.TakesInput)
            return;

        foreach (var binding in bindings)
        {
            if (!World.Keyboard.WasPressed(binding.Key))
                continue;

            binding.Command(battle, hud);
            return;
        }
    }

    static Key? At(Key[] keys, int place) => place >= 0 && place < keys.Length ? keys[place] : null;
}
