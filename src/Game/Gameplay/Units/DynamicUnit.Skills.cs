/*
 * Starts active skills and passes questions about them to unitSkill. The DoSkill without arguments
 * casts whichever skill is ready at the position the skill itself works out; both forms end in
 * Skill.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public partial class DynamicUnit
{
    public event Action<DynamicUnit, ISkillActive, Vector3>? OnSkill;

    public IReadOnlyList<ISkill> Skills => unitSkill.Skills;
    public IReadOnlyList<ISkillActive> SkillsActive => unitSkill.SkillsActive;
    public ISkillActive? SkillActiveReady => unitSkill.SkillActiveReady;

    /// <summary>
    /// CanSkill comes first, so no position is worked out for a unit that cannot cast.
    /// </summary>
    public bool DoSkill() => CanSkill && SkillActiveReady is { } skill && DoSkill(skill, skill.CalculateSkillPosition);

    public bool DoSkill(ISkillActive skill, Vector3 position)
    {
        if (!CanSkill)
            return false;

        Skill(skill, position);
        return true;
    }

    public void Skill(ISkillActive skill, Vector3 position)
    {
        // Set before PlaySkill, so that a state chosen by the skill itself is not overwritten.
        StateType = StateType.Skill;
        skill.PlaySkill(position);
        OnSkill?.Invoke(this, skill, position);
    }

    public void AddSkillActivePlaying(ISkillActive skill) => unitSkill.AddSkillActivePlaying(skill);

    public void RemoveSkillActivePlaying(ISkillActive skill) => unitSkill.RemoveSkillActivePlaying(skill);

    public bool IsSkillActivePlaying(ISkillActive skill) => unitSkill.IsSkillActivePlaying(skill);
}
