/*
 * Checks what unlocked upgrade branches do to stats, damage, armor and training time. UnlockBranch
 * runs before any battle starts, and the expected share is read from UpgradeService, so the tests
 * compare ratios and not fixed numbers.
 */
namespace Bannerkeep.Game.Tests.Gameplay.Battle;

public sealed class UpgradeTests : BattleTest
{
    [Fact]
    public void Upgrades_follow_the_heros_present_level_and_wall_archers_use_their_own_stats()
    {
        UnlockBranch(StarType.Normal, (int)UnitType.Castle, level: 2);
        var share = UpgradeService.GetValue(StarType.Normal, 2, "health_percent");

        // Levels 0 and 8 show that the share is taken from the base at the present level. The wall
        // archer is raised by the castle's branch, but from his own base health.
        foreach (var (type, level) in new[] { (UnitType.Castle, 0), (UnitType.Castle, 8), (UnitType.ArcherDefense, 0) })
        {
            var data = new CalculateUnitData(
                new UnitItemData(GamePlayUtils.GetSkinDefault(type), level),
                TeamType.Ally
            );
            Assert.Equal((1 + share) * HealthOf(data.CalculateBaseStats()), HealthOf(data.CalculateStats()), 0.01f);
        }

        static float HealthOf(UnitStatsData stats) => stats.GetStatValue(StatType.Health);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_challenge_tree_lets_hits_pierce_armor(int level, bool pierces)
    {
        UnlockBranch(StarType.Challenge, (int)UnitType.Archer, level);
        Fight();
        // Critical hits are switched off to remove chance. At 100 armor a plain hit of 100 takes
        // no more than 50, so a greater loss means armor was pierced.
        var (archer, victim) = (Post(Ally, UnitType.Archer, -20), Post(Enemy, UnitType.Archer));
        (archer.CritRate, victim.Armor) = (0, 100);
        victim.TakeDamage(100, AttackType.Skill, DamageType.Physic, archer);

        Assert.Equal(pierces, victim.MaxHealth - victim.Health > 50.01f);
    }

    [Fact]
    public void The_challenge_tree_shortens_training()
    {
        UnlockBranch(StarType.Challenge, (int)UnitType.Warrior, level: 2);
        var share = UpgradeService.GetValue(StarType.Challenge, 2, "spawn_time_percent");
        Fight();

        var data = Ally.GetData(UnitType.Warrior);
        // The base stats leave the upgrade out, which gives the plain time to compare with.
        var untrained = data.CalculateBaseStats().GetStatValue(StatType.SpawnTime);
        Assert.Equal((1 - share) * untrained, data.TotalSpawnTime, 0.01f);
    }

    [Fact]
    public void Every_one_of_a_kind_strikes_harder_for_their_number_the_newest_too()
    {
        UnlockBranch(StarType.Challenge, (int)UnitType.Warrior, level: 3);
        var share = UpgradeService.GetValue(StarType.Challenge, 3, "damage_percent");
        Fight();
        // ToList makes all three stand before any damage is read. Left lazy, the bonus would be
        // measured while the group was still growing.
        var warriors = Enumerable.Range(0, 3).Select(_ => Post(Ally, UnitType.Warrior)).ToList();
        // Divides out the bonus for three. With a share of 0.1, a damage of 13 gives 10 unaided,
        // and 12 is expected once two remain.
        var unaided = warriors.ToDictionary(warrior => warrior, warrior => warrior.Damage / (1 + 3 * share));

        warriors[0].Dispose();

        Assert.All(warriors[1..], warrior => Assert.Equal((1 + 2 * share) * unaided[warrior], warrior.Damage, 0.001f));
    }
}
