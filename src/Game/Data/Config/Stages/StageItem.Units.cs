namespace Bannerkeep.Game.Data.Config.Stages;

public sealed partial class StageItem
{
    const int HeroLevelsPerSkillLevel = 3;

    /// <summary>Skill n is learnt at hero level n + 1 and gains a level every three hero levels.</summary>
    public static int GetSkillLevel(int skillId, int level) =>
        Enumerable
            .Range(0, ConfigConstants.MaxLevelSkill)
            .Count(step => skillId + HeroLevelsPerSkillLevel * step < level);

    /// <summary>The stats of each entry, in order; of the side's own troop list unless another is given.</summary>
    public List<CalculateUnitData> CalculateUnitsData(List<UnitItem>? units = null) =>
        (units ?? Units).ConvertAll(Calculate);

    CalculateUnitData Calculate(UnitItem unit)
    {
        var team = IsAlly ? TeamType.Ally : TeamType.Enemy;
        var configuration = BaseData.Instance.GetUnitData(unit.UnitNameType);
        var record = CalculateUnitData.Unowned(unit.UnitNameType, team, unit.Level);
        record.IsUnlocked = true;
        foreach (var skill in configuration.Skills)
            record.GetOrCreateSkill(skill.SkillId, canShowLog: false).Level = GetSkillLevel(skill.SkillId, unit.Level);
        return new(record, configuration, team);
    }
}
