namespace Bannerkeep.Game.Gameplay.Battle.Teams;

/// <summary>One side of a battle: its castle, food, gold, troops, orders and army command.</summary>
/// <param name="orderItems">The side's order buttons, one for each kind of <see cref="ConfigConstants.UnitDefaults"/>.</param>
public sealed partial class TeamManager(IReadOnlyList<UIOrderItem> orderItems) : Component
{
    public const int NoWave = -1;
    const float CrowdedShare = 0.75f;
    const float CameraLead = 5;
    const float MaxCommandDelay = 0.5f;

    readonly Dictionary<UnitType, CalculateUnitData> units = [];
    StageItem stageData = new();

    public event Action<int, int>? OnMeatChange;
    public event Action<int>? OnGoldChange;
    public event Action<int>? OnPopulationChange;

    public TeamType TeamType { get; private set; }
    public BehaviourType BehaviourType { get; private set; }
    public int PopulationLimit { get; private set; }

    /// <summary>The share by which the health and damage of newly spawned troops are raised.</summary>
    public float BonusStats { get; set; }

    /// <summary>Every one of the side's own kinds wears a skin of the same set.</summary>
    public bool IsFullSkin { get; private set; }

    /// <summary>Null until the battle starts.</summary>
    public CastleTower? Castle { get; private set; }

    /// <summary>Food. Below 0 while orders are queued on credit.</summary>
    public int Meat
    {
        get;
        set
        {
            field = value;
            AnnounceMeat();
        }
    }

    /// <summary>Gold picked up in this battle.</summary>
    public int Gold
    {
        get;
        set
        {
            field = value;
            BattleEventManager.InvokeOnGoldChange(value, TeamType);
            OnGoldChange?.Invoke(value);
        }
    }

    public int Population
    {
        get;
        set
        {
            field = value;
            BattleEventManager.InvokeOnOnPopulationChange(value, PopulationLimit, TeamType);
            OnPopulationChange?.Invoke(value);
        }
    }

    /// <summary>The castle stands and can be attacked.</summary>
    public bool HasCastle => Castle is { IsValidTarget: true };
    public float CastleHealthPercent => Castle?.HealthPercent ?? 0;
    public bool CheckPopulationCanSpawn => Population < PopulationLimit;
    public bool IsPopulationCanSkipWave => Population >= CrowdedShare * PopulationLimit;
    public Vector3 CastlePosition => stageData.CastlePosition;
    public Vector3 SpawnPosition => stageData.SpawnPosition;
    public Vector3 MoveCameraSpawnPosition => SpawnPosition + CameraLead * Forward;

    /// <summary>Along the battle line, towards the other side.</summary>
    Vector3 Forward => CastlePosition.X < 0 ? Vector3.UnitX : -Vector3.UnitX;

    public CalculateUnitData GetData(UnitType type) => units[type];

    public List<CalculateUnitData> GetUnitData() => [.. units.Values];

    /// <summary>Commands the whole army. Each unit takes a moment of its own to obey, so the order ripples through.</summary>
    public void SetBehaviour(BehaviourType type)
    {
        BehaviourType = type;
        foreach (var unit in troops)
            unit.SetBehaviour(type, MathUtils.Random(0f, MaxCommandDelay));
        BattleEventManager.InvokeOnBehaviorChange(type, TeamType);
    }

    /// <summary>Whether the enemy nearest to the spawn point is within range and on the attack.</summary>
    public bool CheckEnemyNearCastle(float range) =>
        UnitManager.Instance.Find<DynamicUnit>(TeamType.IsReverse(), SpawnPosition, range)
            is { BehaviourType: BehaviourType.Attack };

    /// <summary>What beating these waves would have scored: their waiting times and their units' points.</summary>
    public int GetScoreUnit(IEnumerable<WaveStage> waves) =>
        (int)
            waves.Sum(wave =>
                wave.DelaySpawnTime + wave.GetTimeDelayAttack() + wave.Units.Sum(entry => GetData(entry.UnitType).Point)
            );

    /// <summary>Announces food, gold and population again, for a listener that came late.</summary>
    public void RefreshCurrency() => (Meat, Gold, Population) = (Meat, Gold, Population);

    public void CheckPostEventSpawnWaveComplete()
    {
        if (stageData.Waves.Count == 0 && Castle is { IsValidTarget: false })
            BattleEventManager.InvokeOnSpawnWaveComplete(null, TeamType);
    }

    void AnnounceMeat()
    {
        UpdateOrderState();
        BattleEventManager.InvokeOnMeatChange(Meat, meatCanOrderSpawn, TeamType);
        OnMeatChange?.Invoke(Meat, meatCanOrderSpawn);
    }
}
