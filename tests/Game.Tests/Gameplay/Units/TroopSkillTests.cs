/*
 * Checks the skills of common troops, castles and hunters, along with rules that castable skills
 * share: readiness, aiming, cooldown and breaking off. Most tests spawn a unit with one learned
 * skill, set it off by a cast, hit, wound or death, and compare the outcome with SkillValue
 * applied to a base stat. Where Time.Now is compared with a cooldown or duration, it stands for
 * the time since the trigger, so nothing may advance the clock earlier in those tests.
 */
using static Bannerkeep.Game.Core.Constants.ParseDataConstants;
using static Bannerkeep.Game.Data.Units.UnitNameType;
using static Bannerkeep.Game.Gameplay.Battle.TeamType;

namespace Bannerkeep.Game.Tests.Gameplay.Units;

public sealed class TroopSkillTests : ArenaTest
{
    [Fact]
    public void A_cast_that_is_broken_off_does_nothing_but_still_cools_down()
    {
        var (fighter, enemy) = (arena.Skilled(Fighter_0, 1), arena.Dummy());
        fighter.Target = enemy;
        fighter.DoSkill();

        // The cast is broken off before any time passes, so its blow never lands.
        fighter.DoCancelAttack(true);
        arena.Game.AdvanceUntil(() => fighter.SkillActiveReady is not null);

        Assert.Equal(0, enemy.Lost);
        // The cooldown runs its full length from the start of the cast; breaking off neither
        // refunds nor restarts it.
        Assert.Equal(fighter.SkillValue(1, cooldown), Time.Now, Rounding);
    }

    [Theory]
    [InlineData(Fighter_0, 1)]
    [InlineData(Archer_0, 0)]
    public void A_skill_is_aimed_past_a_corpse_as_if_there_were_nobody(UnitNameType look, int skillId)
    {
        var (caster, corpse) = (arena.Skilled(look, skillId), arena.Dummy(8));
        var skill = Assert.IsAssignableFrom<ISkillActive>(caster.Skills[skillId]);
        // Read while the caster has no target, as the baseline that aiming at a corpse must match
        // exactly.
        var atNobody = skill.CalculateSkillPosition;

        corpse.Kill();
        caster.Target = corpse;

        Assert.Equal(atNobody, skill.CalculateSkillPosition);
    }

    [Fact]
    public void A_cooldown_cut_short_ends_at_its_new_end_or_at_once_when_that_has_passed()
    {
        var (fighter, enemy) = (arena.Skilled(Fighter_0, 1), arena.Dummy());
        var skill = Assert.IsAssignableFrom<ISkillActive>(fighter.Skills[1]);
        var ended = 0;
        skill.OnCooldownComplete += () => ended++;
        // With no cooldown running, a reduction must not raise the completion event.
        skill.ReduceCooldown(5);
        Assert.Equal(0, ended);

        arena.Cast(fighter, 1, enemy);
        var remain = skill.GetCooldownRemain;
        skill.ReduceCooldown(1);
        Assert.Equal(remain - 1, skill.GetCooldownRemain, Rounding);

        // One was already taken off, so this cut reaches past the end. The cooldown must then
        // finish at once and report it.
        skill.ReduceCooldown(remain);
        Assert.Equal((true, 1), (skill.CanSkill, ended));
        // Runs past the moment when the uncut cooldown would have ended, to show that completion
        // is not reported twice.
        arena.Advance(remain);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_cast_that_ends_in_another_skills_clip_still_returns_to_idle()
    {
        var (fighter, enemy) = (arena.Skilled(Fighter_0, 1), arena.Dummy());
        var skill = Assert.IsAssignableFrom<ISkillActive>(fighter.Skills[1]);
        fighter.Target = enemy;
        Assert.True(fighter.DoSkill(skill, skill.CalculateSkillPosition));

        // Replaces the clip of skill 1 in mid-cast, so the end of the cast cannot depend on that
        // clip playing out.
        fighter.SetAnimation(AnimationType.skill_0);
        arena.Game.AdvanceUntil(() => !skill.IsPlaying);

        Assert.Equal(AnimationType.idle, fighter.AnimationType);
    }

    [Fact]
    public void A_skill_that_every_hunter_has_still_gets_its_entry_in_his_record()
    {
        var record = new UnitItemData(Hunter_0) { Runes = [] };

        arena.Units.SpawnAndInit<Hunter>(
            new CalculateUnitData(record, Ally),
            Ally,
            null,
            BehaviourType.Defense,
            false,
            false,
            false,
            Vector3.Zero,
            Quaternion.Identity
        );

        // The record starts without entries for skills. Spawning adds all four, including skill 3,
        // the gathering that other tests cast without teaching it. Sorting keeps the test from
        // depending on their order.
        Assert.Equal([0, 1, 2, 3], record.Skills.Select(skill => skill.SkillId).Order());
    }

    [Fact]
    public void No_skill_is_ready_unless_it_is_learned_and_a_battle_is_on()
    {
        Assert.Null(arena.Plain(Fighter_0, Ally).SkillActiveReady);
        // Switched off only after the first check, so that each null has one cause: first the
        // unlearned skill, then the missing battle.
        GameSetup.IsBattle = false;
        Assert.Null(arena.Skilled(Fighter_0, 0).SkillActiveReady);
    }

    [Fact]
    public void Thick_walls_add_castle_health()
    {
        var (plain, thick) = (arena.Plain(Castle_0, Ally), arena.Skilled(Castle_0, 2));

        Assert.Equal(plain.Health * (1 + thick.SkillValue(2, health_percent)), thick.Health, 1f);
    }

    [Fact]
    public void A_castle_that_has_learned_to_stun_stuns_a_share_of_those_it_hits()
    {
        const int Hits = 200;
        var (plain, stunning) = (arena.Plain(Castle_0, Ally), arena.Skilled(Castle_0, 1));
        var chance = stunning.SkillValue(1, stun_percent);

        var stunned = Enumerable.Range(0, Hits).Count(_ => StunsWithAHit(stunning));

        // Stunning is a matter of chance, so the bounds are wide. For a chance of 0.2, 40 stuns
        // are expected and 20 to 80 pass. The castle without the skill must reach exactly 0.
        Assert.InRange(stunned, Hits * chance / 2, Hits * chance * 2);
        Assert.Equal(0, Enumerable.Range(0, Hits).Count(_ => StunsWithAHit(plain)));
    }

    [Fact]
    public void A_volley_lands_every_arrow()
    {
        var (archer, enemy) = (arena.Skilled(Archer_0, 0), arena.Dummy(8));

        arena.Cast(archer, 0, enemy);
        arena.Advance(1);

        Assert.Equal(archer.SkillValue(0, number) * archer.Damage, enemy.Lost, Rounding);
    }

    [Fact]
    public void A_burning_shot_needs_a_target_and_burns_a_share_of_it()
    {
        var (archer, enemy) = (arena.Skilled(Archer_0, 1), arena.Dummy(8));
        Assert.Null(archer.SkillActiveReady);

        arena.Cast(archer, 1, enemy);
        // Allows 1 for the arrow's flight and then the whole burning time, because the loss is
        // checked as a total.
        arena.Advance(1 + archer.SkillValue(1, ignite_time));

        Assert.Equal(archer.SkillValue(1, ignite_percent) * enemy.BaseHealth, enemy.Lost, Rounding);
    }

    [Fact]
    public void A_rally_strengthens_the_allies_nearby_for_a_while()
    {
        var (fighter, near, far) = (
            arena.Skilled(Fighter_0, 0),
            arena.Plain(Warrior_0, Ally, 3),
            arena.Plain(Warrior_0, Ally, 30)
        );
        // Taken before the cast, since the rally changes these same values.
        var (speed, rate, share) = (near.MoveSpeed, near.AttackSpeed, fighter.SkillValue(0, move_speed_percent));

        arena.Cast(fighter, 0);
        Assert.Equal(near.BaseDamage * (1 + share), near.Damage, Rounding);
        Assert.True(near.MoveSpeed > speed && near.AttackSpeed > rate && far.Damage == far.BaseDamage);

        arena.Advance(fighter.SkillValue(0, duration));
        Assert.Equal(speed, near.MoveSpeed, Rounding);
    }

    [Fact]
    public void A_slam_fells_soldiers_and_leaves_castles_alone()
    {
        var (fighter, enemy, castle) = (arena.Skilled(Fighter_0, 1), arena.Dummy(), arena.Plain(Castle_0, Enemy, 1));

        arena.Cast(fighter, 1, enemy);

        Assert.Equal(fighter.SkillValue(1, damage_percent) * fighter.BaseDamage, enemy.Lost, Rounding);
        // The castle stands within the fight at 1 and still loses nothing.
        Assert.True(enemy.IsStatus(StatusType.Knockout) && castle.Lost == 0);
    }

    [Fact]
    public void A_last_stand_puts_death_off_for_exactly_its_duration()
    {
        var fighter = arena.Skilled(Fighter_0, 2);

        fighter.Kill();
        // The second kill must neither break the stand nor start it afresh, which the final time
        // check would reveal.
        fighter.Kill();
        Assert.True(fighter.Health == 1 && fighter.Damage > fighter.BaseDamage);
        // Healing to full does not save him: death still comes when the duration is over.
        fighter.Heal(fighter.MaxHealth);
        arena.Game.AdvanceUntil(() => fighter.IsDead);

        Assert.Equal(fighter.SkillValue(2, duration), Time.Now, Rounding);
    }

    [Theory]
    [InlineData(0.01f, false)]
    [InlineData(-0.01f, true)]
    public void A_swordman_hits_harder_only_below_his_threshold(float above, bool executes)
    {
        var (swordman, enemy) = (arena.Skilled(SwordMan_0, 0), arena.Dummy());
        // Puts the enemy just above or below the threshold and keeps the resulting health. For a
        // threshold of 0.3 the shares are 0.31 and 0.29, so only the second draws the bonus.
        var before = enemy.Health *= swordman.SkillValue(0, health_percent) + above;

        enemy.Hurt(100, swordman);

        Assert.Equal(
            executes ? 100 + 100 * swordman.SkillValue(0, bonus_damage_percent) : 100,
            before - enemy.Health,
            Rounding
        );
    }

    [Fact]
    public void A_kill_heals_the_swordman()
    {
        var swordman = arena.Skilled(SwordMan_0, 1);
        // Leaves room for the healing, which would not show on a swordman in full health.
        swordman.Health = 1;

        arena.Dummy().Kill(swordman);

        Assert.Equal(1 + swordman.SkillValue(1, health_percent) * swordman.BaseHealth, swordman.Health, Rounding);
    }

    [Theory]
    [InlineData(SwordMan_0, StatType.MoveSpeed, move_speed_percent)]
    [InlineData(Warrior_0, StatType.Damage, damage_percent)]
    public void A_bad_wound_gives_its_bonus_once(UnitNameType look, StatType stat, string key)
    {
        var unit = arena.Skilled(look, 2);
        var before = unit.GetStatValue(stat);

        unit.Hurt(1);
        Assert.Equal(before, unit.GetStatValue(stat));
        // Takes 80 percent of what is left, which sets off the bonus. The small hit after it lands
        // while he is still badly wounded and must not add the bonus again.
        unit.Hurt(0.8f * unit.Health);
        unit.Hurt(1);

        Assert.Equal(before + unit.SkillValue(2, key) * unit.GetBaseStatValue(stat), unit.GetStatValue(stat), Rounding);
    }

    [Fact]
    public void A_wounded_warriors_shield_holds_until_it_is_ready_again()
    {
        var warrior = arena.Skilled(Warrior_0, 0);
        Assert.Null(warrior.SkillActiveReady);
        // The shield cannot be cast by an unhurt warrior; this scratch makes it ready and counts
        // in the total.
        warrior.Hurt(10);

        arena.Cast(warrior, 0);
        warrior.Hurt(100);
        arena.Game.AdvanceUntil(() => warrior.SkillActiveReady is not null);
        warrior.Hurt(100);

        // The hits add up to 10 + 100 + 100, and only the middle one is reduced. With a reduction
        // of 0.3 he loses 180.
        Assert.Equal(210 - 100 * warrior.SkillValue(0, reduce_damage_percent), warrior.Lost, Rounding);
    }

    [Fact]
    public void A_warriors_rhythm_builds_to_a_limit_and_lapses_whole()
    {
        var (warrior, enemy) = (arena.Skilled(Warrior_0, 1), arena.Dummy());
        var (stacks, rate) = (warrior.SkillValue(1, stack), warrior.AttackSpeed);

        // Runs one time more than the stack value, which is why the expected bonus counts stacks +
        // 1. The damage bonus is read from attack_speed_percent as well.
        for (var swings = 0; swings <= stacks; swings++)
            arena.Attack(warrior, enemy);
        Assert.Equal(
            warrior.BaseDamage * (1 + (stacks + 1) * warrior.SkillValue(1, attack_speed_percent)),
            warrior.Damage,
            Rounding
        );

        // One expiry time after the last swing every stack is gone together, not one by one.
        arena.Advance(warrior.SkillValue(1, expire_time));
        Assert.Equal(warrior.BaseDamage, warrior.Damage, Rounding);
        Assert.Equal(rate, warrior.AttackSpeed, 0.001f);
    }

    [Fact]
    public void A_mage_silences_and_strips_armor()
    {
        var (mage, enemy) = (arena.Skilled(Mage_0, 0), arena.Dummy(8));

        arena.Cast(mage, 0, enemy);

        Assert.True(enemy is { CanSkill: false, CanMove: true });
        // The armor ends below zero: the reduction is a share of BaseArmor, and nothing else adds
        // to the dummy's current armor.
        Assert.Equal(-mage.SkillValue(0, armor_reduce_percent) * enemy.BaseArmor, enemy.Armor, Rounding);
    }

    [Fact]
    public void A_dying_mage_bursts_around_his_killer()
    {
        // The bystander is 1 from the mage and the killer 12 away, so the losses show around whom
        // the burst is centred.
        var (mage, beside, killer) = (arena.Skilled(Mage_0, 2), arena.Dummy(1), arena.Dummy(12));

        mage.Kill(killer);

        Assert.Equal(mage.SkillValue(2, damage_percent) * mage.BaseDamage, killer.Lost, Rounding);
        Assert.True(killer.Bears(EffectNames.MoveSpeedDown) && beside.Lost == 0);
    }

    [Fact]
    public void A_mage_strengthened_for_a_while_bursts_at_his_death_with_the_strength_he_had()
    {
        arena.Author("BaseDamageUp", new EffectTemplate { EffectType = EffectType.Damage }, t => new BaseStatEffect(t));
        var (mage, killer) = (arena.Skilled(Mage_0, 2), arena.Dummy(12));
        // Worked out before the effect is applied. With a base of 60 the burst must be reckoned
        // from 100, so its strength has to be settled before death clears the effects.
        var strengthened = mage.BaseDamage + 40;
        mage.Suffer("BaseDamageUp", 10, 40);

        mage.Kill(killer);

        Assert.Equal(mage.SkillValue(2, damage_percent) * strengthened, killer.Lost, Rounding);
        Assert.Empty(mage.Effects);
    }

    [Fact]
    public void A_trained_hunter_is_quicker_and_tougher()
    {
        var hunter = arena.Spawn<Hunter>(Hunter_0, Ally, learned: [0, 1, 2]);
        // Without armor, the skill's reduction is the only thing that lessens the 50.
        hunter.Armor = 0;

        hunter.Hurt(50);

        Assert.Equal(50 * (1 - hunter.SkillValue(2, reduce_damage_percent)), hunter.Lost, Rounding);
        Assert.Equal(1 + hunter.SkillValue(0, hunting_speed_percent), hunter.FoodSpeedMultiplier);
        Assert.True(hunter.Bears(EffectNames.MoveSpeedBonus));
    }

    [Fact]
    public void A_hunter_whose_gains_come_faster_than_his_clip_fades_in_still_gathers()
    {
        var hunter = arena.Spawn<Hunter>(Hunter_0, Ally, bonusStats: 12);

        arena.Cast(hunter, 3, arena.Spawn<FoodMine>(Mine_0, Ally, 2));

        // Holding more than the plain yield of one bout shows that the quickened gains were
        // counted.
        Assert.True(hunter.FoodHolding > hunter.SkillValue(3, food));
    }

    [Fact]
    public void One_bout_of_gathering_fills_the_hunter_wears_the_mine_and_slows_him()
    {
        var (hunter, mine) = (arena.Spawn<Hunter>(Hunter_0, Ally), arena.Spawn<FoodMine>(Mine_0, Ally, 2));

        arena.Cast(hunter, 3, mine);

        Assert.Equal((hunter.SkillValue(3, food), hunter.SkillValue(3, food)), (hunter.FoodHolding, mine.Lost));
        // The load slows only GetMoveSpeed; the MoveSpeed stat stays as it was and serves as the
        // comparison.
        Assert.True(hunter.IsFullFood && hunter.GetMoveSpeed() < hunter.MoveSpeed);
    }

    /// <summary>
    /// Uses a fresh victim for each hit, so an earlier stun cannot be counted again. The stun is
    /// read before Dispose, because disposing of a unit ends its effects.
    /// </summary>
    bool StunsWithAHit(IUnit castle)
    {
        var victim = arena.Dummy();
        victim.Hurt(1, castle);
        var stunned = victim.Bears(EffectNames.Stun);
        victim.Dispose();
        return stunned;
    }
}
