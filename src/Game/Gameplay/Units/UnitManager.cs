namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>The registry of live units: where they are spawned, returned and searched for.</summary>
public sealed partial class UnitManager : SceneSingleton<UnitManager>
{
    /// <summary>By <see cref="TeamType"/>: all units, and then those of each side in the same order.</summary>
    readonly List<IUnit>[] rosters =
    [
        [],
        [],
        [],
    ];
    readonly int[] rankChanges = new int[Enum.GetValues<TeamType>().Length];

    /// <summary>In order of spawning, which decides every tie.</summary>
    public IReadOnlyList<IUnit> Units => RosterOf(TeamType.All);

    /// <summary>Counts the spawns and deaths of a side, so that its units can tell when their formation has shifted.</summary>
    public int GetRankChanges(TeamType team) => rankChanges[(int)team];

    public void Init() => Array.ForEach(rosters, roster => roster.Clear());

    public T SpawnAndInit<T>(
        CalculateUnitData data,
        TeamType teamType,
        CastleTower? castle,
        BehaviourType behaviourType,
        bool isArcherDefense,
        bool isUnitDefense,
        bool isLeader,
        Vector3 position,
        Quaternion rotation,
        float bonusStats = 0,
        float scale = 1,
        int wave = -1
    )
        where T : IUnit
    {
        if (UnitPool.Instance.Spawn(data.TemplateName) is not T unit)
            throw new InvalidOperationException($"The unit pool has no {typeof(T).Name} named '{data.TemplateName}'.");

        unit.TeamType = teamType;
        (unit.Position, unit.Node.LocalScale, unit.Node.Rotation) = (position, new Vector3(scale), rotation);
        (unit.Castle, unit.Wave) = (castle, wave);
        (unit.IsArcherDefense, unit.IsUnitWaveDefense, unit.IsLeader) = (isArcherDefense, isUnitDefense, isLeader);
        unit.DynamicUnit?.BehaviourType = behaviourType;
        data.MultiplierHealthStats = data.MultiplierDamageStats = bonusStats;

        unit.Init(data);
        BattleEventManager.InvokeOnSpawnUnit(unit);
        unit.OnDead += HandleUnitDead;
        RosterOf(TeamType.All).Add(unit);
        RosterOf(teamType).Add(unit);
        rankChanges[(int)teamType]++;
        return unit;
    }

    public void Despawn(IUnit unit)
    {
        if (unit.IsPushToPool)
        {
            Log.Error($"[Unit] Despawn error: {unit.Node.Name}");
            return;
        }

        BattleEventManager.InvokeOnDespawnUnit(unit);
        Unlist(unit);
        UnitPool.InstanceOrNull?.Despawn(unit);
    }

    List<IUnit> RosterOf(TeamType team) => rosters[(int)team];

    void Unlist(IUnit unit)
    {
        RosterOf(TeamType.All).Drop(unit);
        RosterOf(unit.TeamType).Drop(unit);
    }

    void HandleUnitDead(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        Unlist(victim);
        rankChanges[(int)victim.TeamType]++;
    }
}
