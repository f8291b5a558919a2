using YamlDotNet.Serialization;

namespace Bannerkeep.Game.Data.Config.Stages;

/// <summary>One side of a stage: its castle, its means, its troops and its AI.</summary>
public sealed partial class StageItem
{
    const float MineDistance = 9;
    const float MineAngle = 60;
    const float SecondMinesOffset = 6;
    const float CentreTolerance = 0.00001f;

    [YamlIgnore]
    public bool IsAlly { get; set; }

    public int Meat { get; set; } = 500;

    /// <summary>0 means no castle: the enemy's makes a defence stage, the player's a stage with a fixed army.</summary>
    public int HpCastle { get; set; } = 3000;
    public int PopulationLimit { get; set; } = 50;
    public int NumberArcherDefenseLimit { get; set; } = 3;
    public float DistanceCastle { get; set; } = 35;
    public float DistanceSpawn { get; set; } = 30;
    public UnitNameType MineNameType { get; set; } = UnitNameType.Mine_0;

    /// <summary>The units that the side starts with.</summary>
    public List<UnitType> UnitDefault { get; set; } = [UnitType.Hunter, UnitType.Hunter, UnitType.Hunter];
    public List<UnitItem> Units { get; set; } = [];
    public List<MagicBookStageItem> MagicBooks { get; set; } = [];

    public float BonusStats { get; set; }
    public float BonusStatsNightmare { get; set; } = 0.5f;
    public float BonusStatsChallenge { get; set; } = 2;
    public AIStageData AiStageData { get; set; } = new();

    /// <summary>The kinds whose order buttons the side does not get.</summary>
    public List<UnitType> TroopsLock { get; set; } = [];

    /// <summary>The player's units wear the looks of <see cref="Units"/> in this stage.</summary>
    public bool AllyCanApplySkin { get; set; }

    /// <summary>What the AI may order; built by <see cref="Init"/>.</summary>
    [YamlIgnore]
    public List<UnitItem> UnitsSpawn { get; private set; } = [];

    [YamlIgnore]
    public List<UnitItem> UnitsNotHunter { get; private set; } = [];

    public Vector3 CastlePosition => new(IsAlly ? -DistanceCastle : DistanceCastle, 0, 0);
    public Vector3 SpawnPosition => new(IsAlly ? -DistanceSpawn : DistanceSpawn, 0, 0);

    public void Init()
    {
        UnitsSpawn = Units.FindAll(unit => unit.CanAIOrder);
        MathUtils.CalculateRandomPercent(UnitsSpawn);
        UnitsNotHunter = UnitsSpawn.FindAll(unit => GamePlayUtils.IsAttackAvailable(unit.UnitType, true));
    }

    /// <summary>Two pairs of mines, fanned out from the castle towards the middle of the map.</summary>
    public List<Vector3> CalculateMinePosition()
    {
        var castle = CastlePosition;
        var inward = castle.Length() > CentreTolerance ? Vector3.Normalize(-castle) : Vector3.Zero;
        var left = MineDistance * Vector3.Transform(inward, Rotations.Yaw(MineAngle));
        var right = MineDistance * Vector3.Transform(inward, Rotations.Yaw(-MineAngle));
        var further = castle + SecondMinesOffset * inward;
        return [castle + left, castle + right, further + left, further + right];
    }

    public float GetBonusStats(DifficultyType difficulty) =>
        difficulty switch
        {
            DifficultyType.Challenge => BonusStatsChallenge,
            DifficultyType.Nightmare => BonusStatsNightmare,
            _ => BonusStats,
        };

    public UnitItem? GetUnit(UnitType unitType) => Units.Find(unit => unit.UnitType == unitType);

    public MagicBookStageItem? GetMagicBook(int index) => MagicBooks.ElementAtOrDefault(index);

    public float GetRandomTimeAction() => AiStageData.GetRandomTimeAction();

    public float GetRandomTimeAttack() => AiStageData.GetRandomTimeAttack();

    public float GetRandomTimeEvade() => AiStageData.GetRandomTimeEvade();

    public bool GetAttackAction(float strengthRatio) => AiStageData.GetAttackAction(strengthRatio);

    public bool GetDefenseAction(float strengthRatio) => AiStageData.GetDefenseAction(strengthRatio);

    public bool GetEvadeAction(float strengthRatio) => AiStageData.GetEvadeAction(strengthRatio);

    public bool GetCancelEvadeAction(float castleHealth) => AiStageData.GetCancelEvadeAction(castleHealth);

    /// <summary>Authoring: lists every kind in its plain look.</summary>
    public void CreateUnit() =>
        Units = [
            .. Enum.GetValues<UnitType>()
                .Where(kind => kind != UnitType.None)
                .Select(kind => new UnitItem(GamePlayUtils.GetSkinDefault(kind), 0)),
        ];

    /// <summary>Authoring.</summary>
    public void ResetAI() => AiStageData = new();
}
