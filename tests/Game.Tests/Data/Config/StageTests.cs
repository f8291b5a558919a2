/*
 * Checks one stage configuration: what the AI may order, wave lookups, mine positions, rewards,
 * enemy levels and the authoring helpers. All tests read the same YAML, but xUnit builds a new
 * instance of the class for each, so one may change the stage without disturbing another.
 * Positions in the unit and wave lists matter, since the tests refer to them by index.
 */
namespace Bannerkeep.Game.Tests.Data.Config;

public sealed class StageTests : GameTest
{
    readonly StageScriptableObject stage = Authored.Read<StageScriptableObject>(
        """
        ally:
          distanceCastle: 30
          units: [SwordMan_0 weight 1 max 1]
        enemy:
          units: [Castle_0, Hunter_0 weight 1 max 3, Archer_2 level 4 weight 3 max 5, Mage_0 weight 2]
          waves: [units: SwordMan, units: GodFire, units: Archer, units: BossFire, units: Mine]
        rewards: [100 Gold]
        rewardsFirstNightmare: [5 Gem]
        """
    );

    [Fact]
    public void The_AI_may_order_only_what_has_a_weight_and_a_limit()
    {
        // Init comes first, before the lists of units to spawn are read.
        stage.Init();

        // Castle_0 has neither weight nor limit and Mage_0 has no limit, so both drop out.
        // RatePercent is where a unit's share begins: of a total weight of 4, Hunter starts at 0
        // and Archer at 1 / 4 = 0.25.
        Assert.Equal(
            [(UnitType.Hunter, 0f), (UnitType.Archer, 0.25f)],
            stage.Enemy.UnitsSpawn.Select(unit => (unit.UnitType, unit.RatePercent))
        );
        Assert.Equal([UnitType.Archer], stage.Enemy.UnitsNotHunter.Select(unit => unit.UnitType));
    }

    [Fact]
    public void Wave_lookups_answer_nothing_past_either_end()
    {
        var side = stage.Enemy;

        Assert.Same(side.Waves[3], side.GetNextWave(side.Waves[2]));
        // The boss search starts after the given index: from 1 it finds wave 3, but from 3 itself
        // it finds nothing.
        Assert.Same(side.Waves[3], side.GetNextWaveBoss(1));
        Assert.Equal(3, side.GetWaveForceSpawnIndex());
        // Asking for ten waves from index 2 gives the three that remain.
        Assert.Equal(side.Waves[2..], side.GetWaves(2, 10));
        Assert.All(
            [
                side.GetWave(-1),
                side.GetNextWave(null),
                side.GetNextWave(side.Waves[4]),
                side.GetNextWaveBoss(3),
                side.GetNextWaveBoss(-1),
            ],
            Assert.Null
        );
    }

    [Fact]
    public void Mines_fan_out_from_each_castle_towards_the_middle()
    {
        // Only the ground plane counts, rounded to one decimal so that the floats can be compared
        // exactly.
        static (float, float) Ground(Vector3 place) => (MathF.Round(place.X, 1), MathF.Round(place.Z, 1));

        // The ally castle stands at -30, so the columns lie 4.5 and 10.5 in front of it. The
        // enemy's mines have the opposite sign on both axes.
        Assert.Equal(
            [(-25.5f, -7.8f), (-25.5f, 7.8f), (-19.5f, -7.8f), (-19.5f, 7.8f)],
            stage.Ally.CalculateMinePosition().Select(Ground)
        );
        Assert.Equal((30.5f, 7.8f), Ground(stage.Enemy.CalculateMinePosition()[0]));
    }

    /// <summary>
    /// Only a first clear on Nightmare adds the 5 Gem to the usual 100 Gold.
    /// </summary>
    [Theory]
    [InlineData(true, DifficultyType.Nightmare, 2)]
    [InlineData(true, DifficultyType.Normal, 1)]
    [InlineData(false, DifficultyType.Nightmare, 1)]
    public void First_clear_rewards_are_those_of_the_difficulty_and_never_stick(
        bool isFirst,
        DifficultyType difficulty,
        int count
    )
    {
        // Clearing the returned list must not empty the stage's own rewards, so the second call
        // has to build its answer afresh.
        stage.GetRewards(isFirst, difficulty).Clear();

        Assert.Equal(count, stage.GetRewards(isFirst, difficulty).Count);
    }

    [Fact]
    public void An_enemy_has_the_skills_of_its_level()
    {
        var archer = stage.Enemy.CalculateUnitsData()[2];

        Assert.Equal(("Archer_2", TeamType.Enemy, true), (archer.TemplateName, archer.TeamType, archer.IsUnlocked));
        // Level 4 gives the three skills of the archer levels 2, 1 and 1, the first skill being
        // raised first.
        Assert.Equal([2, 1, 1], archer.Skills.Select(skill => archer.GetSkillUserData(skill.SkillId).Level));
    }

    [Fact]
    public void Authoring_deals_out_the_bosses_and_finds_bad_waves()
    {
        stage.AutoSetBossId();
        stage.Enemy.Waves[2].Id = 1;

        // The YAML names BossFire once and BossHealing not at all, so the second leader can only
        // come from AutoSetBossId.
        Assert.Equal(
            [UnitType.BossFire, UnitType.BossHealing],
            stage.Enemy.Waves.Where(wave => wave.HasLeader).Select(wave => wave.Units[0].UnitType)
        );
        // The altered id is on the third wave and the Mine on the fifth; the faults come back in
        // wave order.
        Assert.Equal(["id: 1", "type: Mine"], stage.FindInvalidWaves().Select(found => found.Fault));
    }
}
