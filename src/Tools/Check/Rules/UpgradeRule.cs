/*
 * Checks the three upgrade trees against a table of the value names expected at each position.
 * Check loads the asset and calls CheckTree once for each tree, with the name of the field that
 * holds it so that reports point there. CheckTree tests the number of upgrades first, then the
 * total of stars, then each upgrade's values, texts and picture.
 */
using static Bannerkeep.Game.Core.Constants.ParseDataConstants;

namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Each upgrade tree has its five definitions, with the values that the battle reads at each position.</summary>
sealed class UpgradeRule : IRule
{
    /// <summary>
    /// The index in the outer array is the upgrade's place in its list, so reordering the upgrades
    /// of a tree means reordering its rows here. The inner array holds all the names needed there:
    /// the fifth Nightmare upgrade needs both rate and damage_percent.
    /// </summary>
    static readonly Dictionary<StarType, string[][]> ValuesByPosition = new()
    {
        [StarType.Normal] =
        [
            [attack_speed_percent],
            [damage_percent],
            [health_percent],
            [crit_rate_percent],
            [crit_damage_percent],
        ],
        [StarType.Nightmare] =
        [
            [damage_percent],
            [time_percent],
            [cooldown_percent],
            [rate],
            [rate, damage_percent],
        ],
        [StarType.Challenge] =
        [
            [move_speed_percent],
            [armor_percent],
            [spawn_time_percent],
            [damage_percent],
            [rate, damage_percent],
        ],
    };

    public void Check(Inspection content)
    {
        if (content.Load<UpgradeScriptableObject>(PathConstants.UpgradeScriptableObject) is not { } trees)
            return;

        CheckTree(content, trees, StarType.Normal, nameof(trees.UpgradesNormal));
        CheckTree(content, trees, StarType.Nightmare, nameof(trees.UpgradesNightmare));
        CheckTree(content, trees, StarType.Challenge, nameof(trees.UpgradesChallenger));
    }

    static void CheckTree(Inspection content, UpgradeScriptableObject trees, StarType tree, string field)
    {
        // The average cost times the number of upgrades gives the total that a tree's stars must
        // add up to.
        const int StarsPerBranch = ConfigConstants.UpgradeStarAvg * ConfigConstants.NumberUpgradeBranch;

        var (upgrades, at) = (trees.GetUpgradeData(tree), content.Field(trees, field));
        // This must come before the Zip below, which stops at the shorter list and would silently
        // leave out an upgrade or a row.
        if (!content.RequireCount(upgrades, ConfigConstants.NumberUpgradeBranch, trees, field))
            return;

        // The sum is compared, not each cost, so one upgrade may cost more than the average if
        // another costs less.
        content.Require(
            upgrades.Sum(upgrade => upgrade.Star) == StarsPerBranch,
            at,
            $"a branch must cost {StarsPerBranch} stars, as the badge assumes"
        );
        content.RequireShown(new BaseItem(0, tree.GetItemType()), at);
        foreach (var (upgrade, names) in upgrades.Zip(ValuesByPosition[tree]))
        {
            content.RequirePositive(upgrade.Star, upgrade, nameof(upgrade.Star));
            // With one level, a name that is given twice in an upgrade is reported.
            content.RequireValues(upgrade.Stats, upgrade, levels: 1, names);
            content.RequireText(LocalizeKey.GetUpgradeName(tree, upgrade.Id), upgrade);
            content.RequireDescription(LocalizeKey.GetUpgradeDescription(tree, upgrade.Id), upgrade.Stats, upgrade);
            content.RequirePicture(PathConstants.UpgradeIcon((int)tree, upgrade.UpgradeId), upgrade);
        }
    }
}
