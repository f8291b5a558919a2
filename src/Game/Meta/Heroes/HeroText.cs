/*
 * Holds text keys as constants, so that screens name a text without repeating its path. Each value
 * is "hero/" followed by the constant's own name, and a new key should keep to that. The value is
 * what the lookup uses, so changing one means changing the matching entry in the texts too.
 */
namespace Bannerkeep.Game.Meta.Heroes;

/// <summary>The keys of the texts on the hero screen and the upgrade trees.</summary>
public static class HeroText
{
    public const string heroes = "hero/heroes";
    public const string skills = "hero/skills";
    public const string skins = "hero/skins";
    public const string runes = "hero/runes";
    /// <summary>
    /// Takes the place of the level-up button once the hero has no next level to pay for.
    /// </summary>
    public const string highest_level = "hero/highest_level";

    public const string train = "hero/train";
    public const string reset = "hero/reset";
    /// <summary>
    /// Formatted with two numbers, first the skill's level and then the highest level, so a
    /// translation needs room for both in that order.
    /// </summary>
    public const string skill_level = "hero/skill_level";
    /// <summary>
    /// This key and the next two are alternatives for one hint line; the skills tab picks one by
    /// whether the skill is at its top level and whether it can be trained.
    /// </summary>
    public const string skill_mastered = "hero/skill_mastered";
    public const string skill_needs_point = "hero/skill_needs_point";
    public const string skill_costs_point = "hero/skill_costs_point";

    /// <summary>
    /// The label of the button that puts a skin on; the next key is the tag shown instead once it
    /// is on.
    /// </summary>
    public const string wear = "hero/wear";
    public const string worn = "hero/worn";
    public const string awaken = "hero/awaken";

    public const string bag = "hero/bag";
    public const string bag_empty = "hero/bag_empty";
    public const string get_runes = "hero/get_runes";
    public const string equip = "hero/equip";
    public const string unequip = "hero/unequip";
    public const string worn_runes = "hero/worn_runes";
    public const string worn_runes_hint = "hero/worn_runes_hint";
    public const string pick_slot = "hero/pick_slot";
    public const string compose = "hero/compose";
    public const string compose_title = "hero/compose_title";
    public const string compose_ready = "hero/compose_ready";
    public const string compose_missing = "hero/compose_missing";
    public const string compose_highest = "hero/compose_highest";
    public const string sell = "hero/sell";
    public const string sell_title = "hero/sell_title";
    public const string sell_hint = "hero/sell_hint";
    public const string auto_fill = "hero/auto_fill";

    public const string upgrades = "hero/upgrades";
    public const string upgrade = "hero/upgrade";
    public const string upgrade_owned = "hero/upgrade_owned";
    public const string upgrade_needs_previous = "hero/upgrade_needs_previous";
    public const string upgrade_needs_stars = "hero/upgrade_needs_stars";
}
