namespace Bannerkeep.Game.Gameplay.Battle.Teams;

public sealed partial class TeamManager
{
    const float MinStrength = 1;
    const float StrengthUpdateInterval = 1;
    const float GateDistance = 1;

    readonly List<DynamicUnit> troops = [];
    readonly Formation formation = new();

    // A unit that is taken away alive has lost its stats by the time we hear of it, so the side remembers its shares.
    readonly Dictionary<IUnit, int> populationShares = [];
    readonly Dictionary<IUnit, float> strengthShares = [];
    float nextTimeCalculateStrength;

    public IReadOnlyList<DynamicUnit> Troops => troops;
    public IReadOnlyList<DynamicUnit> TroopsWarrior => formation.Units;

    /// <summary>An estimate of what the side's units are worth in a fight, by which the opponent weighs its chances.</summary>
    public float Strength { get; private set; } = MinStrength;

    /// <summary>Puts a unit on the field at once and for free: at the gate, unless a position is given.</summary>
    public DynamicUnit SpawnUnit(
        UnitType type,
        Vector3 position = default,
        float size = 1,
        bool isLeader = false,
        bool isUnitDefense = false,
        int wave = NoWave,
        BehaviourType behaviourType = BehaviourType.None
    )
    {
        if (position == Vector3.Zero)
            position = GamePlayUtils.RandomForwardPosition(CastlePosition, Forward, GateDistance);

        var unit = UnitManager.Instance.SpawnAndInit<DynamicUnit>(
            GetData(type),
            TeamType,
            Castle,
            BehaviourType.Defense,
            isArcherDefense: false,
            isUnitDefense,
            isLeader,
            position,
            Rotations.Facing(Forward),
            BonusStats,
            size,
            wave
        );
        unit.BehaviourType = behaviourType == BehaviourType.None ? BehaviourType : behaviourType;
        Enlist(unit);
        if (isUnitDefense && HasCastle)
            unit.Run(Sally(unit));
        return unit;
    }

    public int GetUnitCount() => troops.Count;

    public int GetUnitCount(UnitType type) => troops.Count(unit => unit.UnitType == type);

    public Vector3 CalculateDefensePosition(DynamicUnit unit) => SpawnPosition + Forward.X * formation.OffsetOf(unit);

    void Enlist(DynamicUnit unit)
    {
        troops.Add(unit);
        if (unit.IsWarrior)
            formation.Add(unit);

        unit.OnBeginEvade += HandleOnEvadeChange;
        unit.OnCancelEvade += HandleOnEvadeChange;
        Population += populationShares[unit] = unit.Population;
    }

    void HandleOnUnitLeave(IUnit unit)
    {
        if (strengthShares.Remove(unit, out var strength))
            Strength = MathF.Max(MinStrength, Strength - strength);

        if (unit is not DynamicUnit troop)
            return;

        archersDefense.Remove(troop);
        if (!populationShares.Remove(troop, out var population))
            return;

        troop.OnBeginEvade -= HandleOnEvadeChange;
        troop.OnCancelEvade -= HandleOnEvadeChange;
        troops.Drop(troop);
        formation.Remove(troop);
        Population -= population;

        // One who is lost in the shelter never reports coming out of it.
        if (archersDefense.Count > 0 && !IsAnyoneSheltering)
            DismissArchers();
    }

    void HandleOnUnitTakeDamage(
        float value,
        AttackType attackType,
        DamageType damageType,
        IUnit? attacker,
        IUnit victim
    )
    {
        if (victim.TeamType != TeamType || victim.IsDead || Time.Now < nextTimeCalculateStrength)
            return;

        nextTimeCalculateStrength = Time.Now + StrengthUpdateInterval;
        UpdateStrength(victim);
    }

    void UpdateStrength(IUnit unit)
    {
        if (unit.TeamType != TeamType)
            return;

        var before = strengthShares.GetValueOrDefault(unit);
        var now = strengthShares[unit] = unit.CalculateStrength();
        Strength = MathF.Max(MinStrength, Strength - before + now);
    }
}
