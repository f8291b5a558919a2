namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>Plays the battle from the keyboard. A key presses its button, and so does nothing while that is hidden.</summary>
public sealed class BattleKeys(BattleController battle, UIBattleController hud) : Component, IUpdatable
{
    public const Key Speed = Key.Q;
    public const Key Wave = Key.W;
    public const Key Books = Key.B;
    public const Key CancelOrders = Key.X;

    readonly (Key Key, Action Command)[] bindings =
    [
        (Key.Right, () => battle.OnClickMoveCamera(right: true)),
        (Key.Left, () => battle.OnClickMoveCamera(right: false)),
        .. Bind([BehaviourType.Attack, BehaviourType.Defense, BehaviourType.Evade], Of, battle.OnClickBehaviour),
        (Wave, battle.OnClickWaveButton),
        .. Bind(ConfigConstants.UnitDefaults.Where(type => type != UnitType.Castle), Of, battle.OnClickOrderSpawn),
        (CancelOrders, battle.CancelAllSpawn),
        (Speed, hud.OnClickSpeedButton),
        (Books, hud.Books.PressOpenClose),
        .. Bind(DataUtils.EnumToList<MagicBookType>(), Of, book => hud.Books.ItemOf(book)?.Press()),
    ];

    public static Key Of(UnitType type) => Key.Digit0 + (int)type;

    public static Key Of(MagicBookType book) => Key.F1 + (int)book;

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

        foreach (var (key, command) in bindings)
        {
            if (!World.Keyboard.WasPressed(key))
                continue;

            command();
            return;
        }
    }

    static IEnumerable<(Key, Action)> Bind<T>(IEnumerable<T> choices, Func<T, Key> keyOf, Action<T> choose) =>
        choices.Select(choice => (keyOf(choice), (Action)(() => choose(choice))));
}
