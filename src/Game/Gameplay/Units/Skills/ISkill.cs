namespace Bannerkeep.Game.Gameplay.Units.Skills;

/// <summary>One of a unit's skills. It takes its level at each spawn, and acts only in battle.</summary>
public abstract class ISkill(SkillSlot slot) : Component
{
    UnitSkillData? skillData;
    int level;

    public int Id => slot.Id;
    public bool AlwayEnable => skillData is { AlwayEnable: true };
    public bool IsLearned => level >= 0;
    public virtual bool CanSkill => IsReady;

    /// <summary>Learned and in battle; for an active skill, also not cooling down.</summary>
    protected bool IsReady { get; set; }
    protected DynamicUnit Unit => slot.Unit;
    protected SkillTemplate Template => slot.Template;

    public virtual void SetData(UnitSkillData data, int skillLevel)
    {
        (skillData, level) = (data, skillLevel);
        IsReady = GameSetup.IsBattle && IsLearned;
    }

    public virtual void Init()
    {
        IsReady &= !Unit.IsArcherDefense;
        if (IsReady)
            Arm();
    }

    /// <summary>Ends the skill's life with its unit's. The unit drops its own listeners and effects.</summary>
    public virtual void Revoke()
    {
        IsReady = false;
        StopAllRoutines();
        CancelAllCalls();
    }

    /// <summary>Takes up work for one life. A skill that is not learned is never armed.</summary>
    protected virtual void Arm() { }

    /// <summary>One of the skill's numbers at its level, with a percentage as a fraction.</summary>
    protected float Value(string key) => ValueAt(key, level);

    protected float ValueAt(string key, int skillLevel) => skillData?.GetValue(key, skillLevel) ?? 0;

    protected List<DynamicUnit> EnemiesAround(Vector3 center, float radius) =>
        UnitManager.Around(Unit.OpposingTeam, center, radius);

    protected List<DynamicUnit> AlliesAround(Vector3 center, float radius) =>
        UnitManager.Around(Unit.TeamType, center, radius);
}
