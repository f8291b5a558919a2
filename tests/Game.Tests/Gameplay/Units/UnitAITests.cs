/*
 * Plays battles in simulated time and checks what units decide for themselves: gathering food,
 * withdrawing, forming a line, choosing whom to strike, casting and adding up bonuses. The tests
 * call Fight before they touch Ally or Enemy, put units on the field with SpawnUnit or Post, and
 * steer a side with SetBehaviour or a single unit by moving it. They then advance the clock,
 * either by a fixed time or until a condition holds, so a decision that never comes shows up as a
 * wait that cannot end in time.
 */
using Bannerkeep.Game.Tests.Gameplay.Battle;

namespace Bannerkeep.Game.Tests.Gameplay.Units;

public sealed class UnitAITests : BattleTest
{
    static readonly UnitType[] Army =
    [
        UnitType.SwordMan,
        UnitType.Archer,
        UnitType.Warrior,
        UnitType.Mage,
        UnitType.Fighter,
    ];

    [Fact]
    public void Hunters_gather_and_bank_food_trip_after_trip()
    {
        Fight();
        var (hunter, loads) = (Ally.SpawnUnit(UnitType.Hunter), 0);
        var before = Ally.Meat;
        // The right side is evaluated before either variable changes, so the rise is measured from
        // the previous event. Only a rise of at least one full load counts: if a load were 10,
        // going from 100 to 110 would be a trip, while 110 to 112 or a drop after spending would
        // only move the starting point.
        Ally.OnMeatChange += (meat, _) =>
            (loads, before) = (loads + (meat - before >= hunter.SkillValue(3, ParseDataConstants.food) ? 1 : 0), meat);

        Game.Advance(60);

        // Over 60 seconds this allows one delivery every 5 to 15 seconds, which leaves room for
        // changes in walking speed but not for a hunter who stops after his first trip.
        Assert.InRange(loads, 4, 12);
    }

    [Fact]
    public void A_withdrawing_hunter_banks_what_he_has_and_comes_back_to_work()
    {
        Fight();
        var hunter = (Hunter)Ally.SpawnUnit(UnitType.Hunter);
        // He must be carrying something before the withdrawal, or the zero checked below would
        // prove nothing.
        Game.AdvanceUntil(() => hunter.FoodHolding > 0);

        Ally.SetBehaviour(BehaviourType.Evade);
        Game.AdvanceUntil(() => hunter.IsEvading);
        Assert.Equal(0, hunter.FoodHolding);
        Ally.SetBehaviour(BehaviourType.Defense);

        // Being visible with a full load again shows that he both came back out and finished new
        // work after the order changed.
        Game.AdvanceUntil(() => hunter is { IsVisible: true, IsFullFood: true });
    }

    [Fact]
    public void A_hunter_fights_back_and_does_not_wait_for_an_enemy_who_has_gone()
    {
        Fight();
        var hunter = (Hunter)Ally.SpawnUnit(UnitType.Hunter);
        Game.AdvanceUntil(() => hunter.FoodHolding > 0);
        var raider = Post(Enemy, UnitType.Warrior);
        raider.Position = hunter.Position + Vector3.UnitX;

        hunter.TryChallenge(raider);
        Game.AdvanceUntil(() => raider.Lost > 0);
        // Waits for the gap between two blows: still in the attack state, the cooldown running and
        // the swing itself over. Taking the enemy away at this point tests whether he goes on
        // waiting for the cooldown with nobody in reach.
        Game.AdvanceUntil(() =>
            hunter is { StateType: StateType.Attack, CooldownAttackReady: false }
            && !hunter.IsAnimationTag(AnimationConstants.attack)
        );
        raider.Position += Vector3.UnitX * 10;

        Game.AdvanceUntil(() => hunter.StateType == StateType.Move, withinSeconds: 5);
    }

    [Fact]
    public void Defenders_form_up_facing_the_enemy_and_return_after_a_skirmish()
    {
        Fight();
        var line = Army.Select(type => Ally.SpawnUnit(type)).ToList();
        Game.AdvanceUntil(IsFormedUp);
        // Sorts the X positions into columns two units wide and wants one unit per column. For
        // example, 10.2 and 11.8 give 5 and 6, but 10.2 and 10.8 both give 5 and would fail.
        Assert.Equal(line.Count, line.Select(unit => MathF.Round(unit.Position.X / 2)).Distinct().Count());

        var raider = Post(Enemy, UnitType.SwordMan, line[^1].Position.X + 5);
        // Sharing the last unit's Z puts the raider straight in front of it, five units away, so
        // the skirmish starts at the line.
        raider.Position = raider.Position with { Z = line[^1].Position.Z };
        Game.AdvanceUntil(() => raider.IsDead);

        Game.AdvanceUntil(IsFormedUp);
        // Holds only if the whole line is idle on valid defence points and faces almost exactly
        // along positive X, the side the raider comes from. The same test serves before and after
        // the skirmish.
        bool IsFormedUp() =>
            line.TrueForAll(unit =>
                unit is { ValidStandDefensePoint: true, Direction.X: > 0.99f, StateType: StateType.Idle }
            );
    }

    [Fact]
    public void A_besieger_turns_from_the_wall_to_a_soldier()
    {
        Fight();
        var besieger = Ally.SpawnUnit(
            UnitType.Warrior,
            Enemy.CastlePosition - Vector3.UnitX * 9,
            behaviourType: BehaviourType.Attack
        );
        // The castle must have lost health first, so that the besieger is known to be busy with
        // the wall when the defender appears.
        Game.AdvanceUntil(() => Enemy.CastleHealthPercent < 1);

        // The castle lies at a higher X, so a defender four units lower stands behind the
        // besieger, who has to turn round to hit him.
        var defender = Post(Enemy, UnitType.Warrior, besieger.Position.X - 4);

        Game.AdvanceUntil(() => defender.Lost > 0, withinSeconds: 5);
    }

    [Theory]
    [InlineData(UnitType.SwordMan)]
    [InlineData(UnitType.Hunter)]
    public void A_unit_about_to_cast_a_skill_it_no_longer_has_ready_carries_on(UnitType type)
    {
        Fight();
        var unit = Ally.SpawnUnit(type);

        // Sets the state directly instead of going through DoSkill, so no cast has been started.
        // The unit has to leave the state by itself and be moving within two seconds.
        unit.StateType = StateType.Skill;

        Game.AdvanceUntil(() => unit.StateType == StateType.Move, withinSeconds: 2);
    }

    // Each shift draws a few numbers and lets a moment pass before the armies come, so that the battle takes another
    // course. On shifts 2 and 6 a mage spends over six seconds on its spells alone, and a spell is fighting too.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    public void Two_mixed_armies_fight_to_an_end_and_nobody_is_left_standing_about(int shift)
    {
        const int DrawsPerShift = 7;
        const float SecondsPerShift = 0.13f;
        // The test ends when a side has no troops, so the enemy castle gets enough health to be
        // unlikely to fall before the armies have settled it.
        Fight(enemy: "hpCastle: 100000");
        // Shift 0 changes nothing, shift 2 makes 14 draws and waits 0.26 seconds, and shift 6
        // makes 42 draws and waits 0.78.
        for (var draw = 0; draw < shift * DrawsPerShift; draw++)
            MathUtils.Random(0f, 1f);
        Game.Advance(shift * SecondsPerShift);
        foreach (var side in (TeamManager[])[Ally, Enemy])
        {
            // Three copies of the five kinds and one leader make 16 units a side.
            foreach (
                var type in Army.Concat(Army)
                    .Concat(Army)
                    .Append(side == Ally ? UnitType.GodGiant : UnitType.BossFrozen)
            )
                side.SpawnUnit(type, size: GamePlayUtils.GetSize(type), isLeader: type.IsLeader());
            side.SetBehaviour(BehaviourType.Attack);
        }
        // A summoned swordman may be a fallen one back from the pool: his new life is timed afresh.
        var lastActed = new Dictionary<IUnit, float>();
        BattleEventManager.OnUnitLeave += unit => lastActed.Remove(unit);

        // The condition does the checking as well: on every evaluation it refreshes the time of
        // each busy unit and fails as soon as one has been idle too long.
        Game.AdvanceUntil(
            () =>
            {
                foreach (var unit in Ally.Troops.Concat(Enemy.Troops))
                {
                    var isBusy =
                        unit.IsAnimationTag(AnimationConstants.attack)
                        || unit.IsAnimationTag(AnimationConstants.skill)
                        || (unit.IsMoving && unit.IsAnimationTag(AnimationConstants.run));
                    // A unit that cannot move is not blamed for standing still, and one seen for
                    // the first time starts its clock here. If it last acted at 10.0 and is still
                    // idle at 16.0, the difference is no longer below 6 and the test fails with
                    // its state and target.
                    if (isBusy || !unit.CanMove || !lastActed.TryGetValue(unit, out var last))
                        lastActed[unit] = Time.Now;
                    else
                        Assert.True(
                            Time.Now - last < 6,
                            $"{unit.UnitType} is stuck in {unit.StateType} at {unit.Position}, aiming at {unit.Target?.UnitType}."
                        );
                }
                return Ally.Troops.Count == 0 || Enemy.Troops.Count == 0;
            },
            withinSeconds: 180
        );
    }

    [Fact]
    public void At_most_four_of_a_kind_cast_together_but_a_steered_hero_may_join_them()
    {
        Fight();
        var fighters = Enumerable.Range(0, 5).Select(_ => Post(Ally, UnitType.Fighter)).ToList();

        // No time passes between these casts and the check, so all four are still under way when
        // the fifth fighter asks.
        fighters[..4].ForEach(fighter => Assert.True(fighter.DoSkill()));
        Assert.False(fighters[4].SkillsActive[0].CanSkill);
        fighters[4].CanUserControl = true;

        Assert.True(fighters[4].SkillsActive[0].CanSkill);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mage_summons_again_only_when_a_summon_has_fallen(bool fallenReturnsAsARecruit)
    {
        Fight();
        var mage = Post(Ally, UnitType.Mage);
        var summoning = mage.SkillsActive[1];

        mage.DoSkill(summoning, mage.Position);
        // One second past the cooldown, so the refusal below can only come from the summon that is
        // still alive.
        Game.Advance(summoning.GetCooldown + 1);
        var summon = Assert.Single(Ally.Troops, unit => unit is SwordMan);
        Assert.False(summoning.CanSkill);
        Slay(summon);
        if (fallenReturnsAsARecruit)
        {
            // Waits until the fallen swordman is back in the pool, so that Post hands out the same
            // object. The mage must not take this living recruit for its own summon, although the
            // reference is identical.
            Game.AdvanceUntil(() => summon.IsPushToPool);
            Assert.Same(summon, Post(Ally, UnitType.SwordMan));
        }

        Assert.True(summoning.CanSkill);
    }

    [Fact]
    public void Archers_draw_strength_from_numbers_and_the_castle_lends_its_own_to_the_wall()
    {
        Fight(ally: "numberArcherDefenseLimit: 2");
        var archer = Post(Ally, UnitType.Archer);
        var alone = archer.Damage;

        Post(Ally, UnitType.Archer);
        Post(Ally, UnitType.Archer);

        // The bonus counts the other two archers, not the archer itself. With a base damage of 10
        // and a skill value of 0.05, it would add 2 * 0.05 * 10 = 1.
        Assert.Equal(
            alone + 2 * archer.SkillValue(2, ParseDataConstants.damage_percent) * archer.BaseDamage,
            archer.Damage,
            0.001f
        );
        var castle = Assert.IsType<CastleTower>(Ally.Castle);
        // The castle's skill adds to the configured limit of 2 rather than replacing it.
        Assert.Equal(2 + castle.SkillValue(0, ParseDataConstants.number), Ally.NumberArcherDefenseLimit);
        Assert.Equal(castle.SkillValue(1, ParseDataConstants.stun_percent), Ally.StunPercent);
    }
}
