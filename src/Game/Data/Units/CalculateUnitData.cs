using System.Diagnostics.CodeAnalysis;

namespace Bannerkeep.Game.Data.Units;

/// <summary>One unit kind as one side fields it, with stats from its level, its runes and the upgrade tree.</summary>
/// <remarks>The stats, the look and the lock are taken when it is built: build a new one to see later changes.</remarks>
public sealed class CalculateUnitData
{
    UnitItemData userData;
    BaseUnitData localData;
    UnitStatsData? statsData;
    UnitStatsData? baseStatsData;
    UnitStatsData? affectStatsData;
    UnitStatsData? upgradeStatsData;

    public CalculateUnitData(UnitItemData userData, BaseUnitData localData, TeamType teamType) =>
        SetData(userData, localData, teamType);

    public CalculateUnitData(CalculateUnitData other)
        : this(other.userData, other.localData, other.TeamType) { }

    public CalculateUnitData(UnitItemData userData, TeamType teamType)
        : this(userData, BaseData.Instance.GetUnitData(userData.CalculateSkinType), teamType) { }

    /// <summary>A plain, locked unit at level 0 that is in nobody's save.</summary>
    public CalculateUnitData(UnitType unitType, TeamType teamType)
        : this(Unowned(GamePlayUtils.GetSkinDefault(unitType), teamType), teamType) { }

    public TeamType TeamType { get; set; }
    public UnitType UnitType { get; private set; }
    public UnitNameType SkinType { get; set; }

    /// <summary>What the battle takes from its pool.</summary>
    public string TemplateName { get; set; } = "";
    public bool IsUnlocked { get; set; }

    /// <summary>Seconds to produce one, after runes have shortened it.</summary>
    public float TotalSpawnTime { get; set; }

    /// <summary>The extra fraction of health that the battle gives at spawn.</summary>
    public float MultiplierHealthStats { get; set; }
    public float MultiplierDamageStats { get; set; }

    public int Level => userData.Level;
    public List<UnitSkillData> Skills => localData.Skills;
    public float SpawnTime => Final(StatType.SpawnTime);
    public int SpawnCost => (int)Final(StatType.Cost);
    public int Population => (int)Final(StatType.Population);
    public int Point => (int)Final(StatType.Point);

    public UnitNameType SkinSelectedTemp
    {
        get => userData.SkinSelectedTemp;
        set => userData.SkinSelectedTemp = value;
    }

    /// <summary>A record outside the save. The enemy's wears no runes, where it would otherwise borrow the player's.</summary>
    public static UnitItemData Unowned(UnitNameType look, TeamType teamType, int level = 0) =>
        new(look, level) { Runes = teamType == TeamType.Enemy ? [] : null };

    [MemberNotNull(nameof(userData), nameof(localData))]
    public void SetData(UnitItemData record, BaseUnitData configuration, TeamType teamType)
    {
        (userData, localData, TeamType) = (record, configuration, teamType);
        (IsUnlocked, SkinType, TemplateName) = (record.IsUnlocked, record.CalculateSkinType, record.TemplateName);
        UnitType = ConvertUtils.GetUnitType(SkinType);

        CalculateStats(resetCache: true);
        if (SpawnTime <= 0)
            return;

        var shortened = SpawnTime * (1 - Final(StatType.ReduceSpawnTime));
        TotalSpawnTime = MathUtils.ClampStat(StatType.SpawnTime, shortened, ConfigConstants.MinSpawnTime, SpawnTime);
    }

    /// <summary>The base layer, raised by the runes, plus the upgrades (whose shares are of the base layer alone).</summary>
    public UnitStatsData CalculateStats(bool resetCache = false)
    {
        if (resetCache)
            statsData = baseStatsData = affectStatsData = upgradeStatsData = null;
        if (statsData is not null)
            return statsData;

        statsData = new UnitStatsData();
        statsData.AddStats(CalculateBaseStats());
        statsData.AddStats(CalculateAffectStats(), canApplyPercent: true);
        statsData.AddStats(CalculateUpgradeStats());
        return statsData;
    }

    public UnitStatsData CalculateBaseStats()
    {
        if (baseStatsData is not null)
            return baseStatsData;

        baseStatsData = new UnitStatsData(localData.CloneStats());
        baseStatsData.AddStats(localData.CloneStatsUpgrade(Level));
        return baseStatsData;
    }

    public UnitStatsData CalculateAffectStats() => affectStatsData ??= userData.GetRunesStats();

    public UnitStatsData CalculateUpgradeStats() =>
        upgradeStatsData ??=
            TeamType == TeamType.Ally ? UpgradeService.Instance.GetStats(UnitType, CalculateBaseStats()) : new();

    public void SetLevel(int level) => userData.Level = level;

    public UnitSkillData GetSkillLocalData(int skillId) => localData.GetSkillData(skillId);

    public UnitSkillItemData GetSkillUserData(int skillId) => userData.GetOrCreateSkill(skillId, canShowLog: false);

    public UnitSkinItemData GetSkinCurrent() => userData.GetOrCreateSkin(userData.CalculateSkinType);

    public RuneItem? GetRune(int slotIndex) => userData.GetRunes(slotIndex) is [var only] ? only : null;

    /// <summary>Shows a hero who has not joined yet in the locked look; nothing else changes.</summary>
    public void UseLockedTemplate()
    {
        if (TemplateName != "" && ConvertUtils.IsUnitDefault(UnitType))
            TemplateName = $"{UnitType}_Lock0";
    }

    float Final(StatType stat) => CalculateStats().GetStatValue(stat);
}
