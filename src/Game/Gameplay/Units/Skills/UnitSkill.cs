/*
 * Holds a unit's skills, split once into active and passive, and tracks which active ones are
 * being cast. SetReference adds the skills to the node, Init gives each its data, and Revoke
 * revokes them all and forgets the casts.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills;

/// <summary>The skills of one unit, in the order of their ids.</summary>
public sealed class UnitSkill(ISkill[] skills) : Component
{
    readonly ISkillActive[] skillsActive = [.. skills.OfType<ISkillActive>()];
    readonly List<ISkillActive> skillActivePlaying = [];

    public IReadOnlyList<ISkill> Skills => skills;
    public IReadOnlyList<ISkillActive> SkillsActive => skillsActive;
    public IReadOnlyList<ISkillPassive> SkillsPassive { get; } = [.. skills.OfType<ISkillPassive>()];
    /// <summary>
    /// The first castable skill in array order wins; null when there is none.
    /// </summary>
    public ISkillActive? SkillActiveReady => Array.Find(skillsActive, static skill => skill.CanSkill);

    public void SetReference()
    {
        foreach (var skill in skills)
            Node.Add(skill);
    }

    public void Init(CalculateUnitData data)
    {
        foreach (var skill in skills)
        {
            var definition = data.GetSkillLocalData(skill.Id);
            var record = data.GetSkillUserData(skill.Id);
            // Levels count from 1 and the index from 0, so level 3 passes 2. SetData comes before
            // Init because a skill may read its values there, as Hunting does for its capacity.
            skill.SetData(definition, definition.AlwayEnable ? 0 : record.Level - 1);
            skill.Init();
        }
    }

    public void Revoke()
    {
        foreach (var skill in skills)
            skill.Revoke();
        skillActivePlaying.Clear();
    }

    public void AddSkillActivePlaying(ISkillActive skill)
    {
        if (!IsSkillActivePlaying(skill))
            skillActivePlaying.Add(skill);
    }

    public void RemoveSkillActivePlaying(ISkillActive skill) => skillActivePlaying.Remove(skill);

    public bool IsSkillActivePlaying(ISkillActive skill) => skillActivePlaying.Contains(skill);

    /// <summary>Breaks off every cast. Their cooldowns run on.</summary>
    public void EndSkill()
    {
        // Runs backwards, so that a skill removed from the list during its EndSkill does not shift
        // those still to come.
        for (var i = skillActivePlaying.Count - 1; i >= 0; i--)
            skillActivePlaying[i].EndSkill();
    }
}
