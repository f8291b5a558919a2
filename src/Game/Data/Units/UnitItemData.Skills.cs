namespace Bannerkeep.Game.Data.Units;

public sealed partial class UnitItemData
{
    // Every hunter gathers food from the start, so that skill takes no points.
    const int HunterGatherSkill = 3;

    [JsonName("04")]
    public List<UnitSkillItemData> Skills { get; } = [];

    public UnitSkillItemData GetOrCreateSkill(int skillId, bool canShowLog = true)
    {
        var skill = Skills.Find(entry => entry.SkillId == skillId);
        if (skill is null)
        {
            skill = new UnitSkillItemData { UnitType = UnitType, CanShowLog = canShowLog };
            skill.SetBaseData(skillId, 0, ItemType.Skill, 0);
            skill.SetDataSave(dataSave);
            Skills.Add(skill);
        }
        skill.ItemType = ItemType.Skill;
        return skill;
    }

    /// <summary>Unspent skill points. Each level earns one, for as long as there is a skill to raise.</summary>
    public int GetTrainPointRemain()
    {
        var trainable = Skills.FindAll(skill => UnitType != UnitType.Hunter || skill.SkillId != HunterGatherSkill);
        var useful = trainable.Count * (ConfigConstants.MaxLevelSkill - UnitSkillItemData.FirstLevel);
        var spent = trainable.Sum(skill => skill.Level - UnitSkillItemData.FirstLevel);
        return Math.Min(Level, useful) - spent;
    }

    public void ResetSkills()
    {
        foreach (var skill in Skills)
            skill.Level = UnitSkillItemData.FirstLevel;
    }
}
