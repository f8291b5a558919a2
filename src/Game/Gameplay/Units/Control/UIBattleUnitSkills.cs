namespace Bannerkeep.Game.Gameplay.Units.Control;

/// <summary>The buttons of the skills that the steered hero has learned.</summary>
public sealed class UIBattleUnitSkills(UIBattleUnitSkillItem[] uiSkills) : Widget(Kit.Row(uiSkills))
{
    public void SetData(DynamicUnit? unit)
    {
        Active = unit is not null;
        if (unit is null)
            return;

        // A button casts the skill of its own id, so that is the one it shows.
        foreach (var (id, button) in uiSkills.Index())
        {
            var skill = unit.SkillsActive.FirstOrDefault(skill =>
                skill.Id == id && skill is { IsLearned: true, AlwayEnable: false }
            );
            button.Active = skill is not null;
            if (skill is not null)
                button.SetData(unit.UnitType, skill);
        }
    }
}
