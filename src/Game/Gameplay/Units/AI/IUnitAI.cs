namespace Bannerkeep.Game.Gameplay.Units.AI;

/// <summary>Decides, a few times a second, which of its verbs a unit uses next.</summary>
public abstract class IUnitAI(DynamicUnit unit) : Component, IUpdatable
{
    const float SecondsToWake = 0.2f;
    const int MinStepsPerDecision = 3;
    const int MaxStepsPerDecision = 5;

    int count = MinStepsPerDecision;

    public bool CanAI { get; private set; }
    protected DynamicUnit Unit => unit;

    /// <summary>The active skill that the unit could start now.</summary>
    protected ISkillActive? CastableSkill => unit.CanSkill ? unit.SkillActiveReady : null;

    public virtual void Init() => CallAfter(SecondsToWake, Wake);

    public void SetCanAI(bool value)
    {
        CancelAllCalls();
        CanAI = value;
    }

    public void Update()
    {
        if (CanAI && Time.StepCount % count == 0 && unit is { CanUpdate: true, IsAlive: true })
            UpdateState();
    }

    protected abstract void UpdateState();

    // Each unit keeps its own beat, so a wave does not decide all in one step.
    protected override void OnStart() => count = MathUtils.Random(MinStepsPerDecision, MaxStepsPerDecision + 1);

    protected void Withdraw()
    {
        if (unit.Castle is not { IsValidTarget: true } castle)
            unit.BehaviourType = BehaviourType.Defense;
        else if (unit.StateType != StateType.Idle || unit.IsEvading)
            return;
        else if (GamePlayUtils.CheckDistanceEvade(unit, castle))
            unit.DoEvade();
        else
            unit.DoMove(GamePlayUtils.CalculateEvadePosition(unit, castle));
    }

    protected void FaceTarget()
    {
        if (unit.Target is { } target)
            unit.DoRotate(target.Position);
    }

    void Wake() => CanAI = true;
}
