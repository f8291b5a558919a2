/*
 * Checks the asset that the heroes share: which looks each hero owns, the prices of levels and
 * awakenings, and the stats and texts of each skin family. Check handles the lists as a whole and
 * hands each hero's entry to CheckWardrobe, which also reads the shop to see that a skin can be
 * bought. ValuesOfFamily is the table that ties a family to the values its stats must have.
 */
using static Bannerkeep.Game.Core.Constants.ParseDataConstants;

namespace Bannerkeep.Tools.Check.Rules;

/// <summary>The heroes' shared asset: every skin can be worn, shown and bought, and every level paid for.</summary>
sealed class SkinRule : IRule
{
    const int FullSetArguments = 2;

    /// <summary>
    /// The position in this table is the family's number, and its length is also the number of
    /// StatsSkins demanded, so a new family needs a row here even if it has no values.
    /// </summary>
    static readonly string[][] ValuesOfFamily =
    [
        [],
        [stun_time, stun_percent, health_percent, attack_speed_percent],
        [poison_percent, poison_time, health_percent, armor_percent],
        [ignite_percent, ignite_time, health_percent, damage_percent, lifesteal_percent],
        [],
    ];

    /// <summary>A hero's look, other than a locked one or the castle that is no target.</summary>
    public static bool CanBeWorn(UnitNameType look) =>
        look.GetUnitType().IsUnitDefault() && look != UnitNameType.Castle_9 && look < UnitNameType.SwordMan_Lock0;

    public void Check(Inspection content)
    {
        if (content.Load<UnitConfigScriptableObject>(PathConstants.UnitConfigScriptableObject) is not { } heroes)
            return;

        content.RequireAll(
            ConfigConstants.UnitDefaults,
            heroes.Skins.Select(entry => entry.UnitType),
            heroes,
            nameof(heroes.Skins)
        );
        content.RequireUnique(heroes.Skins, entry => entry.UnitType, "unit");
        heroes.Skins.ForEach(entry => CheckWardrobe(content, entry));

        content.RequireCount(heroes.BuyLevels, ConfigConstants.MaxLevelHero, heroes, nameof(heroes.BuyLevels));
        content.RequirePrices([.. heroes.BuyLevels, .. heroes.SkinAwakens]);
        content.RequireAny(heroes.ConvertSkinReward, heroes, nameof(heroes.ConvertSkinReward));
        content.RequireRewards(heroes.ConvertSkinReward);

        content.RequireCount(heroes.StatsSkins, ValuesOfFamily.Length, heroes, nameof(heroes.StatsSkins));
        // Zip stops at the shorter list, so a missing or surplus family is not visited here but
        // reported by the count above.
        foreach (var (family, (values, names)) in heroes.StatsSkins.Zip(ValuesOfFamily).Index())
        {
            // One level more than the awakening limit is needed: a limit of 5 asks for 6.
            content.RequireValues(values, values, heroes.LimitNumberSkinAwaken + 1, names);
            content.RequireText(LocalizeKey.GetSkinName(family), values);
            content.RequireDescription(LocalizeKey.GetSkinDetails(family), values, values);
            // Family 0 has a text without arguments, while the others take two.
            content.RequireText(LocalizeKey.GetSkinFullDetails(family), values, family == 0 ? 0 : FullSetArguments);
        }
    }

    static void CheckWardrobe(Inspection content, UnitSkinConfig entry)
    {
        var plain = GamePlayUtils.GetSkinDefault(entry.UnitType);
        var offers = content.Load<ShopScriptableObject>(PathConstants.ShopScriptableObject)?.UnitsHome;
        content.RequireAll([plain], entry.Skins, entry, nameof(entry.Skins));
        foreach (var look in entry.Skins)
        {
            // A look that this hero cannot wear gets this one report, and its texts, picture and
            // offer are not looked at.
            if (
                !content.Require(
                    CanBeWorn(look) && look.GetUnitType() == entry.UnitType,
                    entry,
                    $"{entry.UnitType} cannot wear {look}"
                )
            )
                continue;

            content.RequireText(LocalizeKey.GetSkinName((long)look, convertIndex: false), entry);
            content.RequireShown(new BaseItem((long)look, ItemType.Skin), entry);
            // Only the first reward of an offer counts. If the shop could not be loaded, each look
            // passes as sold, so that one failure does not bring a report for every skin.
            var isSold = offers?.Exists(offer => offer.Rewards.FirstOrDefault()?.Id == (long)look) ?? true;
            // The default look is exempt, since a hero has it without buying it.
            content.Require(look == plain || isSold, entry, $"the shop's unitsHome has no offer for {look}");
        }
    }
}
