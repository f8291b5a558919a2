namespace Bannerkeep.Game.Tests.Gameplay.Units;

/// <summary>An empty field on which a test places units by hand. Nobody thinks for them.</summary>
public sealed class Arena : IDisposable
{
    public Arena(int seed = 1)
    {
        Game = new TestGame(seed);
        GameSetup.SetShowLog(true);
        GameSetup.IsBattle = true;
        CombatTemplates.Register(Game.World.Assets);
        Units = UnitStage.Open(Game.World.Root);
    }

    public TestGame Game { get; }
    public UnitManager Units { get; }

    /// <summary>A unit without skills, armor or critical hits, so that a test can count on its numbers.</summary>
    public DynamicUnit Plain(UnitNameType look, TeamType team, float x = 0, float z = 0) =>
        Steady(Spawn<DynamicUnit>(look, team, x, z));

    /// <summary>As <see cref="Plain"/>, but with one skill at its first level.</summary>
    public DynamicUnit Skilled(UnitNameType look, int skillId, float x = 0) =>
        Steady(Spawn<DynamicUnit>(look, TeamType.Ally, x, learned: [skillId]));

    /// <summary>An enemy who can take any beating.</summary>
    public DynamicUnit Dummy(float x = 2, float z = 0)
    {
        var dummy = Plain(UnitNameType.Warrior_0, TeamType.Enemy, x, z);
        dummy.AddHealth(10_000 - dummy.MaxHealth);
        return dummy;
    }

    public T Spawn<T>(
        UnitNameType look,
        TeamType team,
        float x = 0,
        float z = 0,
        int[]? learned = null,
        int awakening = 0,
        float bonusStats = 0
    )
        where T : IUnit
    {
        var record = new UnitItemData(look) { Runes = [] };
        record.GetOrCreateSkin(look).Level = awakening;
        var data = new CalculateUnitData(record, team);
        for (var id = 0; id < data.Skills.Count; id++)
            data.GetSkillUserData(id).Level = learned?.Contains(id) is true ? 1 : 0;

        var facing = Rotations.Facing(team == TeamType.Ally ? Vector3.UnitX : -Vector3.UnitX);
        var unit = Units.SpawnAndInit<T>(
            data,
            team,
            Units.Find<CastleTower>(team),
            BehaviourType.Defense,
            false,
            false,
            false,
            new(x, 0, z),
            facing,
            bonusStats
        );
        unit.DynamicUnit?.SetCanAI(false);
        return unit;
    }

    /// <summary>Makes an effect of a test's own known to the effect pool, with a look that shows nothing.</summary>
    public void Author(string name, EffectTemplate template, Func<EffectTemplate, IEffect> make) =>
        Game.World.Assets.Register(
            CombatTemplates.EffectFolder + name,
            () =>
            {
                var node = new Node();
                var effect = make(template);
                effect.Look = node.AddChild(new Visual(new VisualData()));
                node.Add(effect);
                return node;
            }
        );

    /// <summary>Has a unit make one basic attack, and waits until it is over and any shot has landed.</summary>
    public void Attack(DynamicUnit attacker, IUnit victim)
    {
        attacker.Target = victim;
        Assert.True(attacker.DoAttack());
        Advance(1.2f);
    }

    /// <summary>Has a unit cast a skill, and waits until its clip has ended.</summary>
    public void Cast(DynamicUnit caster, int skillId, IUnit? target = null)
    {
        caster.Target = target;
        var skill = Assert.IsAssignableFrom<ISkillActive>(caster.Skills[skillId]);
        Assert.True(skill.CanSkill && caster.DoSkill(skill, skill.CalculateSkillPosition));
        Game.AdvanceUntil(() => !skill.IsPlaying);
    }

    public void Advance(float seconds) => Game.Advance(seconds);

    /// <summary>Ends the test, and fails it if the game has logged an error on the way.</summary>
    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Errors);
    }

    static DynamicUnit Steady(DynamicUnit unit)
    {
        (unit.Armor, unit.CritRate, unit.Damage) = (0, 0, unit.BaseDamage);
        return unit;
    }
}

public static class UnitProbes
{
    extension(IUnit unit)
    {
        public float Lost => unit.MaxHealth - unit.Health;

        public void Hurt(float value, IUnit? attacker = null, AttackType type = AttackType.Melee) =>
            unit.TakeDamage(value, type, DamageType.Physic, attacker);

        public void Kill(IUnit? attacker = null) => unit.Hurt(ConfigConstants.DamageKO, attacker);

        public IEffect? Suffer(string effect, float seconds, float value = 0, bool isIncrease = true) =>
            GamePlayUtils.GetAndInitEffect(effect, unit, seconds, value, isIncrease);

        public bool Bears(string effect) => unit.Effects.Any(present => present.Node.Name == effect);

        /// <summary>The configured first-level value of one of the unit's skills.</summary>
        public float SkillValue(int skillId, string key) => unit.UnitData.GetSkillLocalData(skillId).GetValue(key);
    }
}
