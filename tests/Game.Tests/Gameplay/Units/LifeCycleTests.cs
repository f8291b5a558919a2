/*
 * Checks that units, effects and projectiles leave nothing behind when they die or are disposed
 * of, and that units move, turn and obey commands properly. The reuse tests put a unit into a
 * disturbed state, end its life, spawn the same look again and use Assert.Same to prove that the
 * very same object came back; without that, a clean state would prove nothing. Time then runs on,
 * so that a leftover movement or arrow has a chance to show itself.
 */
using static Bannerkeep.Game.Data.Units.UnitNameType;
using static Bannerkeep.Game.Gameplay.Battle.TeamType;

namespace Bannerkeep.Game.Tests.Gameplay.Units;

public sealed class LifeCycleTests : ArenaTest
{
    [Fact]
    public void Every_look_fights_dies_and_lives_a_clean_second_life()
    {
        foreach (var look in Enum.GetValues<UnitNameType>().Where(look => look != None))
        {
            var (first, dummy) = (arena.Spawn<IUnit>(look, Ally, learned: [0, 1, 2]), arena.Dummy());
            // The baseline is taken before any harm is done and includes the effects that the
            // learned skills bring with them at spawning.
            var (health, effects) = (first.Health, first.Effects.Count);
            if (first is DynamicUnit fighter and not CastleTower)
            {
                arena.Attack(fighter, dummy);
                Assert.True(dummy.Lost > 0, $"{look} does no harm.");
                fighter.DoMove(new Vector3(-20, 0, 0));
            }

            // These steps leave as much as possible to clean up: an opponent, lost health, a long
            // freeze and, for fighters, a walk still under way.
            first.TryChallenge(dummy);
            first.Hurt(0.9f * health, dummy);
            first.Suffer(EffectNames.Frozen, 100);
            first.Kill();
            // Spawning before the unit is back in its pool could not return the same object. The
            // wait has no fixed length because some deaths are delayed, as by a fighter's skill 2.
            arena.Game.AdvanceUntil(() => first.IsPushToPool);
            var second = arena.Spawn<IUnit>(look, Ally, learned: [0, 1, 2]);
            arena.Advance(1);

            Assert.Same(first, second);
            // The look stands on both sides only so that a failure names the unit concerned.
            Assert.Equal(
                (look, health, effects, Vector3.Zero),
                (look, second.Health, second.Effects.Count, second.Position)
            );
            Assert.True(
                second
                    is {
                        IsAlive: true,
                        Target: null,
                        Attacker: null,
                        StateType: StateType.Idle,
                        SkinStype: SkinStyle.None
                    },
                $"{look}"
            );
            // Units that are not a DynamicUnit pass this check, since both patterns are negated.
            Assert.True(
                second
                    is not DynamicUnit { IsMoving: true }
                        and not DynamicUnit { TargetPriorityType: TargetPriorityType.Ranger },
                $"{look}"
            );
            // Both must go, or the next look would share the field with them.
            second.Dispose();
            dummy.Dispose();
        }
    }

    [Fact]
    public void Every_effect_and_projectile_plays_and_comes_back_to_its_pool()
    {
        var (unit, paths) = (arena.Dummy(), World.Current.Assets.TemplatePaths.ToList());
        List<IPoolItem?> started =
        [
            .. Named(CombatTemplates.EffectFolder).Select(name => GamePlayUtils.GetAndInitEffect(name, unit, 1, 5)),
            .. Named(CombatTemplates.BulletFolder)
                .Select(name => GamePlayUtils.GetAndInitBullet(name, Vector3.UnitY, Vector3.UnitX)),
        ];

        arena.Advance(3);

        // OfType drops the null entries, so a name for which nothing was started is not checked.
        Assert.All(started.OfType<IPoolItem>(), item => Assert.True(item.IsPushToPool));
        // Cuts the folder prefix off each path, because the init calls take bare names.
        IEnumerable<string> Named(string folder) =>
            paths.Where(path => path.StartsWith(folder)).Select(path => path[folder.Length..]);
    }

    [Fact]
    public void What_an_old_life_left_behind_does_not_touch_the_next()
    {
        var (archer, victim) = (arena.Plain(Archer_0, Ally), arena.Dummy(11));
        (archer.Target, victim.Target) = (victim, archer);
        archer.DoAttack();
        // The archer has to be removed while his arrow is in the air; only then can the arrow
        // outlive its shooter.
        arena.Game.AdvanceUntil(() => World.Current.Root.Find<ArrowBullet>() is not null);
        archer.DoMoveFlat(new Vector3(-5, 0, 0), 5);

        archer.Dispose();
        var reborn = arena.Plain(Archer_0, Ally);
        arena.Advance(2);

        Assert.Same(archer, reborn);
        // The orphaned arrow must do no damage, and the victim must no longer aim at an archer who
        // is now in another life.
        Assert.Equal((null, 0, Vector3.Zero), (victim.Target, victim.Lost, reborn.Position));
    }

    [Fact]
    public void A_unit_taken_off_the_field_ends_its_effects_unheard()
    {
        var unit = arena.Dummy();
        unit.Suffer(EffectNames.DamageUp, 5, 10);
        var heard = 0;
        // The handlers are attached after the effect has begun, so that only what Dispose raises
        // is counted.
        unit.OnStatChange += (_, _, _, _) => heard++;
        unit.OnEffectRemove += (_, _) => heard++;

        unit.Dispose();

        Assert.Equal(0, heard);
        Assert.Empty(unit.Effects);
    }

    [Fact]
    public void A_unit_taken_off_in_mid_stride_begins_its_next_life_standing()
    {
        var walker = arena.Plain(Warrior_0, Ally);
        walker.DoMove(new Vector3(-9, 0, 0));
        arena.Advance(0.5f);

        walker.Dispose();
        var reborn = arena.Plain(Warrior_0, Ally);
        arena.Advance(1);

        Assert.Same(walker, reborn);
        Assert.Equal((Vector3.Zero, false), (reborn.Position, reborn.IsMoving));
    }

    [Fact]
    public void A_new_stage_takes_over_and_the_old_one_goes_with_all_its_units()
    {
        var unit = arena.Dummy();
        unit.Suffer(EffectNames.Stun, 5);

        // Opening a stage is enough to remove the units of the one before; the test disposes of
        // nothing itself.
        var next = UnitStage.Open(World.Current.Root.AddChild(new Node()));

        Assert.False(unit.Exists());
        Assert.Empty(next.Units);
    }

    [Fact]
    public void The_later_of_two_commands_holds_whichever_would_arrive_first()
    {
        var unit = arena.Dummy();

        // The evade is due at 0.5 and the attack at 0.1. If the second call did not cancel the
        // first, the evade would come last and win, so both moments must have passed before the
        // check.
        unit.SetBehaviour(BehaviourType.Evade, 0.5f);
        unit.SetBehaviour(BehaviourType.Attack, 0.1f);
        arena.Advance(1);

        Assert.Equal(BehaviourType.Attack, unit.BehaviourType);
    }

    [Theory]
    [InlineData(Warrior_0, 1, 1)]
    [InlineData(Warrior_0, 0.4f, 0.5f)]
    [InlineData(SwordMan_0, 0.4f, 0.3f)]
    public void A_unit_walks_to_the_very_spot_and_the_wounded_are_slower(UnitNameType look, float health, float pace)
    {
        // The goal is exactly 10 away, since 6 and 8 are the sides of a right triangle with
        // hypotenuse 10. At a pace of 0.5 the walk takes twice as long as at full speed.
        var (unit, goal) = (arena.Plain(look, Ally), new Vector3(-6, 0, 8));
        unit.Health *= health;

        unit.DoMove(goal);
        arena.Game.AdvanceUntil(() => unit.StateType == StateType.Idle);

        Assert.Equal(goal, unit.Position);
        // Time.Now serves as the length of the walk, so no time may be advanced before DoMove.
        Assert.Equal(10 / (pace * unit.MoveSpeed), Time.Now, 0.6f);
        Assert.True(GamePlayUtils.CheckAngle(unit.Direction, goal, 1));
    }

    [Fact]
    public void A_unit_up_on_a_wall_bends_to_face_a_point_below()
    {
        var archer = arena.Plain(Archer_0, Ally);
        archer.Position = new Vector3(0, 3, 0);
        var below = new Vector3(4, 0, 0);

        Assert.True(archer.DoRotate(below));
        arena.Advance(2);

        // The direction to compare with is (4, -3, 0), so a turn that stayed level would fail.
        Assert.True(GamePlayUtils.CheckAngle(archer.Direction, below - archer.Position, 1));
    }

    [Fact]
    public void A_unit_held_in_place_keeps_its_spot_beside_the_target_up_to_date_but_challenges_nobody()
    {
        var (unit, target) = (arena.Plain(SwordMan_0, Ally), arena.Dummy(6));
        unit.Suffer(EffectNames.Stun, 5);
        unit.Target = target;

        // The stun makes the call return false, yet the spot is still worked out. A spot left at
        // the origin would be 6 from the target and fail the limit of 4. The target's empty
        // Attacker shows that no challenge was made.
        Assert.False(unit.DoMoveToTarget());

        Assert.True(Vector3.Distance(unit.LastCalculateAttackPoisition, target.Position) < 4);
        Assert.Null(target.Attacker);
    }

    [Fact]
    public void Selecting_a_unit_is_told_by_the_hub()
    {
        var unit = arena.Dummy();
        List<(SceneObject, object?)> told = [];
        EventDispatcher.Instance.RegisterListener(
            EventID.UnitSelect,
            (sender, argument) => told.Add((sender, argument))
        );

        unit.Select();

        // The sender is the dispatcher itself; the unit arrives as the argument, and only once.
        Assert.Equal([(EventDispatcher.Instance, unit)], told);
    }

    [Fact]
    public void A_unit_that_withdrew_in_mid_stride_walks_again_when_called_out()
    {
        var unit = arena.Dummy(0);
        unit.BehaviourType = BehaviourType.Evade;
        unit.DoMove(Vector3.UnitX * 9);
        arena.Advance(0.5f);

        unit.DoEvade();
        Assert.False(unit.IsValidTarget);
        unit.BehaviourType = BehaviourType.Attack;
        // The goal is the same as before the withdrawal, so the unit must not take the old walk as
        // still running.
        unit.DoMove(Vector3.UnitX * 9);

        // The wait is itself the check: it ends only when the unit can be targeted again and has
        // arrived.
        arena.Game.AdvanceUntil(() => unit is { IsValidTarget: true, Position.X: 9 });
    }

    [Theory]
    [InlineData(10, 0.25f, 7.5f)]
    [InlineData(10, 0.95f, 1)]
    [InlineData(0, 0.5f, 0)]
    public void A_shortened_spawn_time_has_a_floor(float spawnTime, float reduction, float expected)
    {
        var stats = new UnitStats();

        // A quarter off 10 gives 7.5. Cutting 95 percent would give 0.5, which is raised to 1,
        // while a spawn time of 0 stays 0 and is not lifted to the floor.
        stats.Init([new(StatType.SpawnTime, spawnTime), new(StatType.ReduceSpawnTime, reduction)]);

        Assert.Equal(expected, stats.GetStat(StatType.SpawnTime));
    }
}
