/*
 * Builds "group/term" keys and looks nothing up, so a key comes back whether or not a text exists
 * for it. Translations.Find later splits the key at its first slash: the left side names the texts
 * file, the rest the entry in it. Enum arguments are mostly written as their numbers, so
 * renumbering a member detaches its texts. Where several ids share one text, the builder first
 * reduces the id through ConvertUtils.
 */
namespace Bannerkeep.Game.Core.Localization;

public static partial class LocalizeKey
{
    /// <summary>A rune is named for its kind in every form: by id, a two-star damage rune would take the armor rune's name.</summary>
    public static string GetItemName(BaseItem item) =>
        GetItemName(item.ItemType, item.ItemType == ItemType.Rune ? ConvertUtils.GetIndexRune(item.Id) : item.Id);

    /// <summary>
    /// Passes a rune's id unreduced, unlike GetItemName, so runes that share a name still have
    /// separate description keys.
    /// </summary>
    public static string GetItemDescription(BaseItem item) => GetItemDescription(item.ItemType, item.Id);

    /// <summary>
    /// Uses the id as given: type number 3 and id 7 make "item/item_name_3_7". A caller that holds
    /// a rune's own id must convert it first, as the overload for BaseItem does.
    /// </summary>
    public static string GetItemName(ItemType type, long id) => $"item/item_name_{(int)type}_{id}";

    public static string GetItemDescription(ItemType type, long id) => $"item/item_description_{(int)type}_{id}";

    /// <summary>What an advertisement that pays this kind of item promises.</summary>
    public static string GetItemDescription(ItemType type) => $"item/ads_description_{(int)type}";

    /// <param name="convertIndex">True names the skin's tier, false the unit that wears it.</param>
    public static string GetSkinName(long skinId, bool convertIndex)
    {
        var tier = ConvertUtils.GetIndexSkin(skinId);
        // Taking the tier off the id leaves the number shared by all tiers of one unit. If
        // GetIndexSkin gave 2 for skin 302, the keys would end in 2 for the tier and 300 for the
        // unit.
        return GetSkinName(convertIndex ? tier : skinId - tier);
    }

    public static string GetSkinName(long index) => $"item/skin_name_{index}";

    /// <summary>
    /// Keyed by tier alone, so skins of different units share these details when their tiers match.
    /// </summary>
    public static string GetSkinDetails(long skinId) => $"item/skin_details_{ConvertUtils.GetIndexSkin(skinId)}";

    public static string GetSkinFullDetails(long skinId) =>
        $"item/skin_full_details_{ConvertUtils.GetIndexSkin(skinId)}";

    public static string GetUnitName(UnitType type)
    {
        // Matches by member name, so each unit type needs a UnitNameType member of the same name
        // with "_0" added. When none matches, nothing is thrown and defaultLook stays 0.
        Enum.TryParse($"{type}_0", out UnitNameType defaultLook);
        return GetSkinName((long)defaultLook, convertIndex: false);
    }

    public static string GetSkillName(UnitType type, long skillId) => $"item/skill_name_{(int)type}_{skillId}";

    public static string GetSkillDetails(UnitType type, long skillId) => $"item/skill_details_{(int)type}_{skillId}";

    public static string GetUpgradeName(StarType tree, long id) => $"upgrade/upgrade_name_{(int)tree}_{id}";

    public static string GetUpgradeDescription(StarType tree, long id) => $"upgrade/upgrade_desc_{(int)tree}_{id}";

    public static string GetShopGemName(long id) => $"shop/gem_name_{id}";

    public static string GetShopGoldName(long id) => $"shop/gold_name_{id}";

    public static string GetDifficulty(DifficultyType difficulty) => $"common/difficulty_{(int)difficulty}";

    public static string GetTips(int index) => $"item/tips_{index}";

    public static string GetGraphicQuantity(GraphicType type) =>
        type switch
        {
            GraphicType.Low => low,
            GraphicType.High => high,
            GraphicType.VeryHigh => very_high,
            _ => medium,
        };

    /// <summary>
    /// The terms follow no single pattern, so each stat is mapped by hand; Health gives
    /// "common/namehp". A stat without an arm yields just "common/", a key with an empty term.
    /// </summary>
    public static string GetStatName(StatType type) =>
        "common/"
        + type switch
        {
            StatType.Health => "namehp",
            StatType.Armor => "namedef",
            StatType.Damage => "nameatk",
            StatType.AttackSpeed => "nameatk_speed",
            StatType.MoveSpeed => "namemove_speed",
            StatType.LifeSteal => "name_lifesteal",
            StatType.HealthRegent => "namehp_regen",
            StatType.CritRate => "namecrit_rate",
            StatType.CritDamage => "namecrit_damage",
            StatType.AttackRange => "name_range",
            StatType.SpawnTime or StatType.ReduceSpawnTime => "namespawn_time",
            StatType.Cost => "cost",
            StatType.Population => "name_population",
            StatType.ReduceCooldown => "name_skill_cooldown",
            _ => "",
        };
}
