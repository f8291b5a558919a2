/*
 * Checks the skills of the gods, the giant and the bosses in the arena inherited from ArenaTest.
 * In these tests skill 0 works through a hit, given or taken, and skill 1 through arena.Cast. The
 * losses, positions and survivors that follow are compared with numbers mostly built from
 * SkillValue and the units' own stats. Several expected losses are half the nominal damage, so a
 * literal 200 can stand for 100 lost.
 */
using static Bannerkeep.Game.Core.Constants.ParseDataConstants;
using static Bannerkeep.Game.Data.Units.UnitNameType;
using static Bannerkeep.Game.Gameplay.Battle.TeamType;

namespace Bannerkeep.Game.Tests.Gameplay.Units;

public sealed class LeaderSkillTests : ArenaTest
{
    [Fact]
    public void The_fire_gods_hits_burn_for_a_share_of_its_own_health()
    {
        var (god, enemy) = (arena.Skilled(GodFire_0, 0), arena.Dummy());

        enemy.Hurt(10, god);

        // The burn is sized by the god's health, not by the 10 dealt or the victim's health.
        // Single also fails if one hit leaves two burns.
        Assert.Equal(
            god.SkillValue(0, ignite_percent) * god.BaseHealth,
            enemy.Effects.OfType<IgniteEffect>().Single().Value
        );
    }

    [Fact]
    public void The_meteor_waits_for_a_victim_and_prefers_those_who_shoot()
    {
        var (god, warrior, archer) = (arena.Skilled(GodFire_0, 1), arena.Dummy(2), arena.Plain(Archer_0, Enemy, 11));
        archer.AddHealth(1000);
        // Two enemies on the field are not enough: the skill is still not ready straight after
        // spawning, so time must pass before the cast.
        Assert.Null(god.SkillActiveReady);
        arena.Advance(3);

        arena.Cast(god, 1);
        arena.Game.AdvanceUntil(() => archer.IsStatus(StatusType.Knockout));

        // The archer at 11 is struck although the warrior stands nearer, at 2, and the warrior
        // loses nothing.
        Assert.Equal((god.SkillValue(1, damage) / 2, 0), (archer.Lost, warrior.Lost));
    }

    [Fact]
    public void The_frozen_god_ignores_shots_and_its_touch_freezes_and_at_last_shatters()
    {
        var (god, enemy) = (arena.Skilled(GodFrozen_0, 0), arena.Dummy());
        var wasFrozen = false;

        god.Hurt(50, enemy, AttackType.Range);
        god.Hurt(7, enemy);
        // Which hit freezes is left open. The flag remembers a freeze once seen, and a death is
        // only required by the end.
        for (var hits = 0; hits < 500; hits++)
        {
            enemy.Hurt(2, god);
            wasFrozen |= enemy.IsStatus(StatusType.Freeze);
        }

        Assert.True(god.Lost == 7 && wasFrozen && enemy.IsDead);
    }

    [Fact]
    public void A_frost_nova_freezes_and_hurts()
    {
        var (god, enemy) = (arena.Skilled(GodFrozen_0, 1), arena.Dummy());

        arena.Cast(god, 1, enemy);

        Assert.True(enemy is { CanMove: false, AnimationSpeed: 0 } && enemy.Lost == god.SkillValue(1, damage) / 2);
    }

    [Fact]
    public void The_giant_throws_soldiers_back_but_not_castles()
    {
        var (giant, enemy, castle) = (arena.Skilled(GodGiant_0, 0), arena.Dummy(2), arena.Plain(Castle_0, Enemy, 4));

        enemy.Hurt(10, giant);
        castle.Hurt(10, giant);
        arena.Advance(2);

        Assert.Equal((2 + giant.SkillValue(0, speed), 4), (enemy.Position.X, castle.Position.X));
    }

    [Fact]
    public void Thorns_give_back_a_share_and_are_not_given_back_in_turn()
    {
        var (ours, theirs) = (
            arena.Skilled(BossHadeds_0, 0),
            arena.Spawn<DynamicUnit>(BossHadeds_0, Enemy, learned: [0])
        );
        // A critical hit would change the 200 and make both expected losses vary from run to run.
        theirs.CritRate = 0;

        ours.Hurt(200, theirs);

        // Both sides have thorns. Ours staying at exactly 100 shows that the returned damage was
        // not returned again.
        Assert.Equal(100, ours.Lost);
        Assert.Equal(100 * ours.SkillValue(0, damage_percent) / 2, theirs.Lost, Rounding);
    }

    [Fact]
    public void The_healing_god_drains_life()
    {
        var god = arena.Skilled(GodHealing_0, 0);
        // The god needs a wound first, or the drained life would have nothing to restore.
        god.Hurt(500);

        arena.Dummy().Hurt(200, god);

        Assert.Equal(500 - 100 * god.SkillValue(0, healing_percent), god.Lost, Rounding);
    }

    [Fact]
    public void The_healing_field_mends_soldiers_and_neither_the_god_nor_a_castle()
    {
        DynamicUnit[] wounded =
        [
            arena.Skilled(GodHealing_0, 1),
            arena.Plain(Castle_0, Ally),
            arena.Plain(Fighter_0, Ally),
        ];
        Array.ForEach(wounded, unit => unit.Hurt(400));
        var god = wounded[0];

        arena.Cast(god, 1);
        arena.Advance(god.SkillValue(1, duration));

        // Over the full duration the fighter regains a share of the god's base health, not of his
        // own. Results follow the order of the array: god, castle, fighter.
        Assert.Equal(
            [400, 400, (int)(400 - god.SkillValue(1, health_percent) * god.BaseHealth)],
            wounded.Select(unit => (int)MathF.Round(unit.Lost))
        );
    }

    [Fact]
    public void Chain_lightning_shocks_the_soldiers_around()
    {
        var (god, target, near, far) = (
            arena.Skilled(GodLightning_0, 0),
            arena.Dummy(2),
            arena.Dummy(-2),
            arena.Dummy(20)
        );

        arena.Attack(god, target);

        Assert.Equal((god.Damage, god.Damage / 2, 0), (target.Lost, near.Lost, far.Lost));
    }

    [Fact]
    public void The_storm_kills_one_more_than_its_number_healthiest_first()
    {
        var god = arena.Skilled(GodLightning_0, 1);
        // With a number of 4, seven enemies spawn and five die. The two hurt by 5 are the least
        // healthy and survive, even enemies[0], at whom the cast is aimed.
        var enemies = Enumerable.Range(0, (int)god.SkillValue(1, number) + 3).Select(_ => arena.Dummy()).ToList();
        enemies[0].Hurt(5);
        enemies[2].Hurt(5);

        arena.Cast(god, 1, enemies[0]);
        arena.Advance(1);

        Assert.Equal([enemies[0], enemies[2]], enemies.Where(enemy => enemy.IsAlive));
    }

    [Fact]
    public void A_withering_hit_takes_its_share_once()
    {
        var (boss, enemy) = (arena.Skilled(BossPoisedonHealing_0, 0), arena.Dummy());

        enemy.Hurt(20, boss);

        Assert.Equal((20 + boss.SkillValue(0, health_percent) * enemy.BaseHealth) / 2, enemy.Lost, Rounding);
    }

    [Fact]
    public void Mending_reaches_only_so_many_of_the_wounded()
    {
        var boss = arena.Skilled(BossPoisedonHealing_0, 1);
        var allies = Enumerable
            .Range(0, (int)boss.SkillValue(1, number) + 2)
            .Select(_ => arena.Plain(Fighter_0, Ally, 1))
            .ToList();
        // The first ally stays unhurt, so one more is wounded than the skill can reach. With a
        // number of 3, four are wounded and only the last stays hurt, which also shows that a
        // healthy ally uses up no place.
        allies[1..].ForEach(ally => ally.Hurt(10));

        arena.Cast(boss, 1);

        Assert.Equal([allies[^1]], allies.Where(ally => ally.Lost > 0));
    }
}
