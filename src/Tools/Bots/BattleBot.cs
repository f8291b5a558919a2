namespace Bannerkeep.Tools.Bots;

/// <summary>Plays one battle as a sensible person would. It looks at the field and acts only through the HUD.</summary>
/// <remarks>Call <see cref="Update"/> after every step. Popups are the caller's business; under one the bot waits.</remarks>
public sealed partial class BattleBot(BattleController battle) : IBattlePlayer
{
    const float ReactionSeconds = 0.5f;

    /// <summary>Enemies this near to the castle are a siege.</summary>
    const float SiegeRange = 16;

    // Own strength against the enemy's.
    const float OddsToAttack = 1.5f;
    const float OddsToCast = 1.2f;
    const float OddsToFallBack = 0.7f;
    const float OddsToHide = 0.35f;

    /// <summary>What a castle may still hold is taken to be worth this much population of its own troops.</summary>
    const float Garrison = 14;
    const float CastleHealthToHide = 0.4f;
    const int RoomForOneMore = 3;

    readonly TeamManager home = battle.TeamAlly;
    readonly TeamManager foe = battle.TeamEnemy;
    float nextThought;

    /// <summary>Whether it spends the player's books when a fight is going badly.</summary>
    public bool CastsBooks { get; init; } = true;

    bool IsBesieged => Fighters(foe).Any(IsNearCastle);
    bool IsEnemyInOwnHalf => Fighters(foe).Any(unit => unit.Position.X < 0);
    bool IsArmyFull => home.Population + RoomForOneMore > home.PopulationLimit;

    public void Update()
    {
        if (Time.Now < nextThought || !battle.TakesInput || battle.IsEnded)
            return;

        nextThought = Time.Now + ReactionSeconds;
        var (own, other) = (StrengthOf(Fighters(home)), StrengthOf(Fighters(foe)));
        Command(ChooseCommand(own, other));
        Recruit(isThreatened: own < other && IsEnemyInOwnHalf);
        if (CastsBooks && own < OddsToCast * other)
            CastBook();
        if (battle.IsWaveWaiting && IsArmyFull)
            battle.OnClickWaveButton();
    }

    void Command(BehaviourType command)
    {
        if (command == home.BehaviourType)
            return;

        battle.OnClickBehaviour(command);
        if (home.BehaviourType != BehaviourType.Attack)
            battle.OnClickMoveCamera(right: false);
    }

    BehaviourType ChooseCommand(float own, float other)
    {
        // Two armies that have passed each other would stand for ever, each in the other's ruins.
        if (IsBesieged && foe.CastleHealthPercent <= 0 && !Fighters(home).Any(IsNearCastle))
            return BehaviourType.Defense;
        if (IsBesieged)
            return ShouldHide(own, other) ? BehaviourType.Evade : BehaviourType.Attack;
        if (BattleStartData.Instance.IsDefenseMode)
            return IsEnemyInOwnHalf && own > OddsToAttack * other ? BehaviourType.Attack : BehaviourType.Defense;
        if (!home.HasCastle || !foe.HasCastle || IsArmyFull)
            return BehaviourType.Attack;

        var garrison = Garrison * own / Math.Max(1, Fighters(home).Sum(unit => unit.Population));
        var isWorthAttacking =
            home.BehaviourType == BehaviourType.Attack
                ? own > OddsToFallBack * other && own > garrison / 2
                : own > OddsToAttack * other + garrison;
        return isWorthAttacking ? BehaviourType.Attack : BehaviourType.Defense;
    }

    bool IsNearCastle(DynamicUnit unit) => unit.Position.X - home.CastlePosition.X < SiegeRange;

    // Once behind the walls it stays there until the recruits make a sally worth trying.
    bool ShouldHide(float own, float other) =>
        home.CastleHealthPercent > CastleHealthToHide
        && own < other * (home.BehaviourType == BehaviourType.Evade ? OddsToFallBack : OddsToHide);

    static IEnumerable<DynamicUnit> Fighters(TeamManager team) =>
        team.Troops.Where(unit => unit.UnitType != UnitType.Hunter);

    /// <summary>A unit is worth the geometric mean of what it can take and what it deals.</summary>
    static float StrengthOf(IEnumerable<DynamicUnit> units) =>
        units.Sum(unit => MathF.Sqrt(unit.Health * (1 + unit.Armor / 100) * unit.Damage * unit.AttackSpeed));
}
