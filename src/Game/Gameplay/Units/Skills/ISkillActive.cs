namespace Bannerkeep.Game.Gameplay.Units.Skills;

/// <summary>A skill that is cast: it plays its clip, takes effect on the clip's event, and then cools down.</summary>
public abstract class ISkillActive(SkillSlot slot) : ISkill(slot)
{
    const float MinCooldown = 1;
    const float ShareOfClipPlayed = 0.9f;

    /// <summary>How many computer-controlled units of a kind and side may be casting the same skill.</summary>
    const int MaxCastsAtOnce = 4;

    float endTimeCooldown;
    Routine endSkillWait = Routine.None;

    public event Action? OnCooldownComplete;

    public float GetCooldown { get; private set; }
    public float GetCooldownRemain => MathF.Max(endTimeCooldown - Time.Now, 0);

    /// <summary>The AI may cast it without having its target in reach.</summary>
    public bool IgnoreCheckDistanceAttack => Template.IgnoreCheckDistanceAttack;

    /// <summary>True from <see cref="PlaySkill"/> until <see cref="EndSkill"/>.</summary>
    public bool IsPlaying => Unit.IsSkillActivePlaying(this);
    public Vector3 SkillPosition { get; private set; }

    public override bool CanSkill =>
        IsReady
        && (Unit.CanUserControl || (Unit.GetTeam()?.GetNumberSkillPlaying(Unit.UnitType, Id) ?? 0) < MaxCastsAtOnce);

    public virtual Vector3 CalculateSkillPosition =>
        Unit.AttackType == AttackType.Range
            ? Unit.AimAt(Unit.Target, ConfigConstants.DefaultBulletSpeed)
            : (Unit.Target is { IsAlive: true } target ? target : Unit).Position;

    public override void SetData(UnitSkillData data, int skillLevel)
    {
        base.SetData(data, skillLevel);
        GetCooldown = MathF.Max(Value(ParseDataConstants.cooldown) * (1 - Unit.ReduceCooldown), MinCooldown);
    }

    public override void Revoke()
    {
        base.Revoke();
        (OnCooldownComplete, endTimeCooldown) = (null, 0);
    }

    public virtual void PlaySkill(Vector3 position)
    {
        var animation = AnimationType.skill_0 + Id;
        (Unit.LastTarget, SkillPosition) = (Unit.Target, position);
        Unit.AddSkillActivePlaying(this);
        StartCooldown(GetCooldown);
        Unit.SetAnimation(animation);

        var busyFor = MathF.Max(Unit.AttackSpeedTime, Unit.GetAnimationTime(animation));
        Unit.SetCooldownAttackReady(busyFor);
        endSkillWait.Stop();
        endSkillWait = Run(EndAfterClip(busyFor));
        Unit.GetTeam()?.IncreaseNumberSkillPlaying(Unit.UnitType, Id, 2 * busyFor);
    }

    public virtual void EndSkill() => Unit.RemoveSkillActivePlaying(this);

    public void StartCooldown(float seconds)
    {
        (endTimeCooldown, IsReady) = (Time.Now + seconds, false);
        CancelCalls(EndCooldown);
        InvokeUtils.Invoke(this, EndCooldown, MathF.Max(seconds, 0));
    }

    /// <summary>Brings the end of the cooldown forward; one brought into the past ends at once.</summary>
    public void ReduceCooldown(float seconds)
    {
        if (endTimeCooldown == 0)
            return;

        endTimeCooldown -= seconds;
        if (Time.Now <= endTimeCooldown)
        {
            StartCooldown(endTimeCooldown - Time.Now);
            return;
        }

        CancelCalls(EndCooldown);
        EndCooldown();
    }

    protected override void Arm() => Unit.OnTriggerAnimation += Relay;

    /// <summary>The clip has reached the moment at which the skill takes effect.</summary>
    protected virtual void OnTriggerAnimation() { }

    void Relay(AnimationEventType type)
    {
        if (!IsPlaying || !Unit.IsAnimationTag(AnimationConstants.skill))
            return;

        Template.TriggerSound.PLaySound(Node);
        OnTriggerAnimation();
    }

    void EndCooldown()
    {
        IsReady = true;
        OnCooldownComplete?.Invoke();
    }

    IEnumerator<Wait> EndAfterClip(float timeOut)
    {
        yield return Wait.EndOfStep;
        for (
            var waited = Time.Delta;
            waited < timeOut && !Unit.HasEntered(AnimationConstants.skill);
            waited += Time.Delta
        )
            yield return Wait.NextStep;
        while (Unit.IsAnimationTag(AnimationConstants.skill) && Unit.AnimationNormalizedTime < ShareOfClipPlayed)
            yield return Wait.NextStep;

        EndSkill();
        if (Unit.AnimationType.IsAnimationSkill())
            Unit.DoIdle(true);
    }
}
