/*
 * Turns the unlocked level of a book's branch into bonuses for its spell. LevelOf finds the level,
 * which is -1 for the enemy or an empty branch, and AtLevel reads the numbers from definitions
 * that the branches share.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Upgrades;

/// <summary>What a book's branch of the Nightmare tree adds to its spell. All values are fractions.</summary>
public readonly record struct MagicBookUpgrade(
    float BonusDamagePercent,
    float IncreaseDuration,
    float ReduceCooldownPercent,
    float RateDoubleDamage,
    float RateTrueDamage,
    float TrueDamagePercent
)
{
    /// <summary>Only the player's books are ever upgraded.</summary>
    public static int LevelOf(TeamType team, MagicBookType book) =>
        team == TeamType.Ally ? UpgradeService.GetLevel(StarType.Nightmare, (int)book) : UpgradeService.NoLevel;

    public static MagicBookUpgrade AtLevel(int level)
    {
        return new(
            BonusDamagePercent: Row(0, ParseDataConstants.damage_percent),
            IncreaseDuration: Row(1, ParseDataConstants.time_percent),
            ReduceCooldownPercent: Row(2, ParseDataConstants.cooldown_percent),
            RateDoubleDamage: Row(3, ParseDataConstants.rate),
            RateTrueDamage: Row(4, ParseDataConstants.rate),
            TrueDamagePercent: Row(4, ParseDataConstants.damage_percent)
        );

        // Levels add up from position 0: level 2 fills the first three rows and leaves the others
        // at 0, while level -1 leaves every bonus at 0.
        float Row(int position, string key) =>
            level >= position ? UpgradeService.GetValue(StarType.Nightmare, position, key) : 0;
    }
}
