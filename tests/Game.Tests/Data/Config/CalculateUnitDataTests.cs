/*
 * Checks how a unit's final numbers are put together from its configured base, its level, its
 * runes and the player's upgrades. The tests change the shared save first, through the swordman's
 * record or Wear, and then build a CalculateUnitData from inline YAML, since its numbers are
 * settled on construction. Rune and upgrade amounts in the expected values are read from the
 * game's own tables, so rebalancing those leaves the arithmetic here valid.
 */
namespace Bannerkeep.Game.Tests.Data.Config;

public sealed class CalculateUnitDataTests : GameTest
{
    static UnitItemData Swordman => Save.UnitUserData.GetUnit(UnitType.SwordMan);

    static CalculateUnitData Calculate(string configuration) =>
        new(Swordman, Authored.Read<BaseUnitData>(configuration), TeamType.Ally);

    /// <summary>Puts a new rune on the swordman, and answers what it grants.</summary>
    static float Wear(RuneType type, int slot)
    {
        var definition = BaseData.Instance.RuneData.GetAllData(type, star: 4)[0];
        Save.RuneUserData.AddRune(definition);
        // The rune just added is the last in the bag, so the index from the end picks it out
        // whatever the bag held before.
        Save.RuneUserData.Runes[^1].Equip(UnitType.SwordMan, slot);
        return definition.Stats.Stats[0].Value;
    }

    [Fact]
    public void Levels_come_first_and_runes_then_add_to_damage_and_multiply_speed()
    {
        // Level 2 gives 10 + 2 * 3 = 16 damage and 1 + 2 * 0.5 = 2 speed, which are the numbers
        // the runes then work on.
        Swordman.Level = 2;
        var damage = Wear(RuneType.Damage, slot: 0);
        var haste = Wear(RuneType.AttackSpeed, slot: 1) + Wear(RuneType.AttackSpeed, slot: 2);

        var stats = Calculate(
                "{ stats: { Damage: 10, AttackSpeed: 1 }, statsUpgrade: { Damage: 3, AttackSpeed: 0.5 } }"
            )
            .CalculateStats();

        Assert.Equal(16 + damage, stats.GetStatValue(StatType.Damage), 0.001f);
        // The two haste runes make a set, so each counts twice.
        Assert.Equal(2 * (1 + 2 * haste), stats.GetStatValue(StatType.AttackSpeed), 0.001f);
    }

    [Theory]
    [InlineData(TeamType.Ally, 1)]
    [InlineData(TeamType.Enemy, 0)]
    public void An_upgrade_adds_its_share_of_the_base_for_the_player_only(TeamType team, int upgrades)
    {
        var haste = Wear(RuneType.AttackSpeed, slot: 0);
        var node = Save.UpgradeUserData.GetUpgradeItem(
            StarType.Normal,
            (int)UnitType.SwordMan * ConfigConstants.NumberUpgradeBranch
        );
        node.IsUnlocked = true;
        var share = UpgradeService.GetValue(StarType.Normal, position: 0, ParseDataConstants.attack_speed_percent);

        var stats = new CalculateUnitData(
            Swordman,
            Authored.Read<BaseUnitData>("stats: { AttackSpeed: 2 }"),
            team
        ).CalculateStats();

        // The upgrade adds a share of the bare base of 2, not of the speed the rune has already
        // raised. The enemy loses only the upgrade: it was handed the swordman's own record, so
        // the rune still counts.
        Assert.Equal(2 * (1 + haste) + 2 * share * upgrades, stats.GetStatValue(StatType.AttackSpeed), 0.001f);
    }

    [Fact]
    public void Stats_are_fixed_when_built_and_a_copy_sees_the_new_level()
    {
        var before = Calculate("{ stats: { Cost: 9.9 }, statsUpgrade: { Cost: 1 } }");

        before.SetLevel(3);

        // Cost is cut to a whole number: 9.9 at level 0 gives 9, and 9.9 + 3 * 1 = 12.9 gives 12.
        // SetLevel leaves the finished SpawnCost as it was, and only the copy works it out again.
        Assert.Equal((9, 12), (before.SpawnCost, new CalculateUnitData(before).SpawnCost));
    }

    /// <summary>
    /// The reduction is a share of the time: 10 less 30% is 7. At 95% the result would be 0.5 and
    /// is raised to 1, while a negative reduction is ignored. The floor also lifts a configured 0.5
    /// to 1, but a time of 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 7)]
    [InlineData(10, 95, 1)]
    [InlineData(10, -50, 10)]
    [InlineData(0.5f, 0, 1)]
    [InlineData(0, 0, 0)]
    public void Production_is_never_quicker_than_a_second_nor_slower_than_configured(
        float time,
        float reduction,
        float total
    ) =>
        Assert.Equal(
            total,
            Calculate($"stats: {{ SpawnTime: {time}, ReduceSpawnTime: {reduction}% }}").TotalSpawnTime,
            0.001f
        );

    [Fact]
    public void The_enemy_never_borrows_the_players_runes()
    {
        var health = Wear(RuneType.Health, slot: 0);

        float Health(TeamType team) =>
            new CalculateUnitData(UnitType.SwordMan, team).CalculateStats().GetStatValue(StatType.Health);

        // Built from a type and a team instead of a record, the enemy gets no runes, so the gap
        // between the sides is exactly the one rune.
        Assert.Equal(health, Health(TeamType.Ally) - Health(TeamType.Enemy));
    }

    [Theory]
    [InlineData(UnitType.Mage, "Mage_Lock0")]
    [InlineData(UnitType.GodFire, "GodFire_0")]
    public void Only_heroes_have_a_locked_look(UnitType kind, string template)
    {
        var data = new CalculateUnitData(kind, TeamType.Ally);

        data.UseLockedTemplate();

        Assert.Equal(template, data.TemplateName);
    }
}
