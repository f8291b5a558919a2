namespace Bannerkeep.Game.Gameplay.Battle.Events;

/// <summary>Where everything that happens in a battle is announced. It is emptied when the battle is left.</summary>
public static partial class BattleEventManager
{
    static readonly WorldLocal<Listeners> listeners = new(() => new Listeners());

    public static IUnit? AttackerLast => Hub.LastHit.Attacker;
    public static IUnit? VictimLast => Hub.LastHit.Victim;
    public static float TimeAttackLast => Hub.LastHit.Time;

    static Listeners Hub => listeners.Value;

    /// <summary>Who dealt the last hit, if it is no older than the given seconds.</summary>
    public static IUnit? GetAttackerInNearTime(float deltaTime) => IsLastHitWithin(deltaTime) ? AttackerLast : null;

    /// <summary>Who took the last hit, if it is no older than the given seconds.</summary>
    public static IUnit? GetVictimInNearTime(float deltaTime) => IsLastHitWithin(deltaTime) ? VictimLast : null;

    public static void RemoveAllEvent() => listeners.Value = new Listeners();

    static bool IsLastHitWithin(float seconds) => Time.Now - TimeAttackLast <= seconds;

    sealed partial class Listeners
    {
        public (IUnit? Attacker, IUnit? Victim, float Time) LastHit = (null, null, Time.Now);
    }
}
