namespace Bannerkeep.Game.Core.Conversion;

public static partial class ConvertUtils
{
    /// <summary>A hero's looks are numbered in a block of this many.</summary>
    public const int LooksPerKind = 10;

    const int LastPlainSkinDigit = 5;

    /// <summary>Asked of units in every step, so it is kept as an array.</summary>
    static readonly UnitType[] heroes = [.. ConfigConstants.UnitDefaults];

    static readonly Dictionary<UnitNameType, UnitType> kindsOfLooks = Enum.GetValues<UnitNameType>()
        .ToDictionary(look => look, look => Enum.Parse<UnitType>(look.ToString().Split('_')[0]));

    public static bool IsUnitDefault(this UnitType type) => Array.IndexOf(heroes, type) >= 0;

    public static bool IsUnitCanSpawn(this UnitType type) => type.IsCanTargetSkill() || type.IsLeader();

    public static bool IsUnitWarrior(this UnitType type) => type.IsCanTargetSkill() && type != UnitType.Hunter;

    public static bool IsLeader(this UnitType type) => type.IsUnitGod() || type.IsUnitBoss();

    /// <summary>The troops: the player's own kinds but the castle.</summary>
    public static bool IsCanTargetSkill(this UnitType type) => type != UnitType.Castle && type.IsUnitDefault();

    public static bool IsUnitCasle(this UnitType type) => type == UnitType.Castle;

    public static bool IsUnitMine(this UnitType type) => type == UnitType.Mine;

    public static bool IsUnitGod(this UnitType type) =>
        type
            is UnitType.GodFire
                or UnitType.GodHealing
                or UnitType.GodFrozen
                or UnitType.GodLightning
                or UnitType.GodGiant;

    public static bool IsUnitBoss(this UnitType type) =>
        type
            is UnitType.BossFire
                or UnitType.BossHealing
                or UnitType.BossFrozen
                or UnitType.BossLightning
                or UnitType.BossPoisedonHealing
                or UnitType.BossHadeds;

    /// <summary>The kind numbered after this one. The hero screen keeps to its own roster.</summary>
    public static UnitType Next(this UnitType type) => type + 1;

    /// <summary>The kind numbered before this one; the castle's is None.</summary>
    public static UnitType Prev(this UnitType type) => type - 1;

    public static UnitType GetUnitType(this UnitNameType look) => kindsOfLooks.GetValueOrDefault(look, UnitType.None);

    /// <summary>The book that summons this kind of unit.</summary>
    public static MagicBookType GetMagicBookType(this UnitType type) =>
        type switch
        {
            UnitType.Mine => MagicBookType.Mine,
            UnitType.GodFire => MagicBookType.GodFire,
            UnitType.GodHealing => MagicBookType.GodHealing,
            UnitType.GodFrozen => MagicBookType.GodFrozen,
            UnitType.GodLightning => MagicBookType.GodLightning,
            UnitType.GodGiant => MagicBookType.GodGiant,
            _ => MagicBookType.None,
        };

    /// <summary>The god that a book of the same name summons, or None.</summary>
    public static UnitType GetSummonedGod(this MagicBookType book) =>
        Enum.TryParse(book.ToString(), out UnitType god) && god.IsUnitGod() ? god : UnitType.None;

    /// <summary>A skin's tier: the last digit of its id, where 6 to 9 stand for 1 to 4 again.</summary>
    public static int GetIndexSkin(long skinId)
    {
        var digit = (int)(skinId % LooksPerKind);
        return digit > LastPlainSkinDigit ? digit - LastPlainSkinDigit : digit;
    }

    public static int GetIndexSkin(this UnitNameType look) => GetIndexSkin((long)look);

    /// <summary>The opposing side.</summary>
    public static TeamType IsReverse(this TeamType team) =>
        team switch
        {
            TeamType.Ally => TeamType.Enemy,
            TeamType.Enemy => TeamType.Ally,
            _ => TeamType.All,
        };

    public static bool IsEffectHardControl(this EffectType type) => type is EffectType.Stun or EffectType.Knockout;

    /// <summary>A bonus to this stat lowers it.</summary>
    public static bool IsAddReverseValue(this StatType type) => type == StatType.SpawnTime;

    /// <summary>The stat that an effect changes.</summary>
    public static StatType ParseStat(this EffectType type)
    {
        if (Enum.TryParse(Enum.GetName(type), out StatType stat) && stat != StatType.None)
            return stat;

        Log.Error("[Effect] Convert stat null");
        return StatType.None;
    }
}
